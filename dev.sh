#!/usr/bin/env bash
# The developer's tools: ./dev.sh --help lists them. Where there is no display it brings a virtual one.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"
source "$root/scripts/build.sh"

ensure_packages "${PLAY_PACKAGES[@]}" "${SCREEN_PACKAGES[@]}"
build_when_needed "$root" tools/Quillmoor.Tools

screen=()
if [[ $(uname) == Linux && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
  screen=(xvfb-run --auto-servernum --server-args="-screen 0 3840x2160x24")
fi
exec ${screen[@]+"${screen[@]}"} dotnet "$root/tools/Quillmoor.Tools/bin/Release/net10.0/Quillmoor.Tools.dll" "$@"
