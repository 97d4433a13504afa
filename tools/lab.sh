#!/usr/bin/env bash
# Builds the measuring tool in Release and runs it. Try: tools/lab.sh --help
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

dotnet build "$root/tools/Korvessa.Lab" -c Release -v quiet --nologo >&2 </dev/null
exec dotnet run --project "$root/tools/Korvessa.Lab" -c Release --no-build -- "$@"
