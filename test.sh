#!/usr/bin/env bash
# Checks the formatting, runs every test and renders every screen, leaving the pictures in artifacts/shots.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/tools/prerequisites.sh"
cd "$root"

require_dotnet
require_packages "${test_packages[@]}"

echo "== Formatting"
dotnet tool restore >/dev/null
dotnet csharpier check .

echo "== Build"
build Korvessa.slnx

# Peak, loudness against the mix and the loops' seams of the committed sounds, as the game decodes them.
echo "== Sounds"
dotnet "$(built Korvessa.Sounds)" --measure assets/sounds

# The screens are rendered beside the tests, on a virtual display even where there is a real one.
echo "== Tests and screens"
rm -rf artifacts/shots artifacts/shots.log
shots=()
for language in Japanese English Chinese Taiwanese; do
  env -u DISPLAY -u WAYLAND_DISPLAY dotnet "$(built Korvessa.Lab)" shots artifacts/shots --language $language >>artifacts/shots.log 2>&1 &
  shots+=($!)
done
status=0
dotnet test Korvessa.slnx -c Release --no-build --blame-hang-timeout 5m --blame-hang-dump-type none | tee artifacts/tests.log || status=1
for job in "${shots[@]}"; do wait "$job" || status=1; done
cat artifacts/shots.log

awk '/^(Passed|Failed)!/ { failed += $4; passed += $6 } END { print passed + 0 " passed, " failed + 0 " failed" }' artifacts/tests.log
exit $status
