#!/usr/bin/env bash
# Plays the game: ./play.sh [--data-dir D] [--seed N] [--window WxH]
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"
source "$root/scripts/build.sh"

ensure_packages "${PLAY_PACKAGES[@]}"
build_when_needed "$root" src/Quillmoor.Desktop
exec dotnet "$root/src/Quillmoor.Desktop/bin/Release/net10.0/Quillmoor.Desktop.dll" "$@"
