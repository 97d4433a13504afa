#!/usr/bin/env bash
# Builds Korvessa and starts it. Try: ./run.sh --help
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/tools/prerequisites.sh"

require_dotnet
case ${1:-} in
  serve | --help | -h | --version) ;;
  # The machine may have what it needs under other names, so the game gets its chance either way.
  *) require_packages "${play_packages[@]}" || true ;;
esac

[ -d "$root/artifacts/bin/Korvessa.Desktop" ] || echo "Building Korvessa. The first time takes a minute." >&2
build "$root/src/Korvessa.Desktop"
exec dotnet "$(built Korvessa.Desktop)" "$@"
