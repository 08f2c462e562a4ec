#!/usr/bin/env bash
# Checks formatting, builds with warnings as errors and runs every test. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh
source scripts/build.sh

ensure_packages "${PLAY_PACKAGES[@]}" "${SCREEN_PACKAGES[@]}"
dotnet format whitespace --folder --verify-no-changes --exclude '**/bin/' '**/obj/'
fetch_ahead_compiler .
dotnet restore --locked-mode
dotnet build -c Release --no-restore

screen=()
if command -v xvfb-run >/dev/null; then
  screen=(env -u WAYLAND_DISPLAY xvfb-run -a -s "-noreset -screen 0 1920x1200x24")
fi

results=TestResults/results.trx
rm -f "$results"
status=0
"${screen[@]}" dotnet test -c Release --no-build --results-directory TestResults \
  --logger "trx;LogFileName=results.trx" "$@" || status=$?

count() { sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" "$results"; }
echo "$(count passed) passed, $(count failed) failed"
exit "$status"
