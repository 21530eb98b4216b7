#!/usr/bin/env bash
# The developers' tool: script, gallery, check, play and bench. See --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

install "${game_packages[@]}" "${screen_packages[@]}"
build "$root/tools/Kalvenor.Workbench"
exec "$root/tools/Kalvenor.Workbench/bin/Release/ready/Kalvenor.Workbench" "$@"
