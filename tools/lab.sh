#!/usr/bin/env bash
# Builds the measuring tool in Release and runs it. Try: tools/lab.sh --help
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
source "$root/tools/prerequisites.sh"

require_dotnet
case ${1:-} in
  hands | load | --help | -h) ;;
  *) require_packages "${test_packages[@]}" </dev/null || true ;;
esac

build "$root/tools/Korvessa.Lab"
exec dotnet "$(built Korvessa.Lab)" "$@"
