# Sourced by run.sh, test.sh and lab.sh: finds what this machine lacks and, on Debian or Ubuntu, installs it.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

require_dotnet() {
  if ! dotnet --list-sdks 2>/dev/null | grep -qE '^[1-9][0-9]\.'; then
    echo "Korvessa needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
}

# The window needs OpenGL and X; the text needs fontconfig and a font with Japanese and Chinese.
play_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libfontconfig1 fonts-noto-cjk)
test_packages=("${play_packages[@]}" xvfb xdotool)

# require_packages NAME...: fails, having said what to install, if some are missing and we may not install them.
require_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local missing=() package as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null | grep -qx installed || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Korvessa needs these packages and will try to install them: ${missing[*]}" >&2
  if [ "$(id -u)" != 0 ]; then
    as_root=(sudo)
    [ -t 0 ] || as_root+=(--non-interactive)
  fi
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 && return 0
  echo "They could not be installed. Please run: sudo apt-get install ${missing[*]}" >&2
  return 1
}

# build PROJECT: a Release build that is silent unless it fails.
build() {
  local output
  output=$(dotnet build "$1" -c Release -v quiet </dev/null 2>&1) || {
    echo "$output" >&2
    return 1
  }
}

# built NAME: the path of a program that build has made.
built() {
  ls -t "$root/artifacts/bin/$1"/release*/"$1.dll" | head -n 1
}
