# Sourced by run.sh and test.sh.

# What the window needs: GL, the X libraries, sound, and a font with Chinese, Korean and Cyrillic.
game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libxrender1 fontconfig fonts-noto-cjk)

# Installs those of the named Debian packages that are missing. Other systems bring their own.
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'install ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing missing system packages: ${missing[*]}"
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null || {
    echo "They could not be installed. Install them as root and start again." >&2
    return 1
  }
}

require_dotnet() {
  command -v dotnet >/dev/null || {
    echo "The .NET 10 SDK is needed, but there is no dotnet on the PATH." >&2
    return 1
  }
}
