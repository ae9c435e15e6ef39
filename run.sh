#!/usr/bin/env bash
# Builds and starts the game: ./run.sh [--data-dir DIR] [--language English]
set -euo pipefail
root=$(dirname "$(realpath "$0")")
source "$root/scripts/packages.sh"

require_dotnet
install_missing "${game_packages[@]}"
if ! output=$(dotnet build "$root/src/Rotorwash.Desktop" -c Release -v quiet --nologo 2>&1); then
  echo "$output" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/Rotorwash.Desktop/release/Rotorwash.Desktop.dll" "$@"
