#!/usr/bin/env bash
# Starts the game, after installing and building whatever is missing. See --help for the options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

install "${game_packages[@]}"
build "$root/src/Kalvenor.Desktop"
exec "$root/src/Kalvenor.Desktop/bin/Release/ready/Kalvenor" "$@"
