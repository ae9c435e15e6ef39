#!/usr/bin/env bash
# Builds everything, checks the formatting and runs all tests, those in the real window on a virtual screen.
set -euo pipefail
cd "$(dirname "$(realpath "$0")")"
source scripts/packages.sh

require_dotnet
install_missing "${game_packages[@]}" xvfb xauth xdotool

passed=0
failed=0
trap 'echo "$passed passed, $failed failed"' EXIT

dotnet build -c Release -v quiet --nologo || { failed=1; exit 1; }
dotnet format --no-restore --verify-no-changes || { echo "Run 'dotnet format' to mend the formatting."; failed=1; }

results=artifacts/test-results
rm -rf "$results"
status=0
# Without -noreset the server restarts whenever a test closes its window, and turns the next one away meanwhile.
xvfb-run -a -s "-screen 0 1400x1400x24 -noreset" \
  dotnet test -c Release --no-build --nologo --results-directory "$results" --logger "trx;LogFileName=tests.trx" || status=$?

count() { grep -o '<Counters [^>]*' "$results/tests.trx" | grep -oP " $1=\"\K[0-9]+" || echo 0; }
passed=$(count passed)
failed=$((failed + $(count failed)))
# A test host that crashes, or finds nothing to run, counts no failure of its own.
if [ "$failed" -eq 0 ] && { [ "$status" -ne 0 ] || [ "$passed" -eq 0 ]; }; then failed=1; fi
[ "$failed" -eq 0 ]
