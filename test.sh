#!/usr/bin/env bash
# Checks the formatting, runs every test and lints the content.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"
cd "$root"

install "${game_packages[@]}" "${screen_packages[@]}"
dotnet build Kalvenor.slnx -c Release -v quiet
dotnet format Kalvenor.slnx --no-restore --verify-no-changes
./workbench.sh check

results=$(mktemp)
trap 'rm -f "$results"' EXIT
dotnet test Kalvenor.slnx -c Release --no-build | tee "$results"
awk '/^(Passed|Failed)! / { failed += $4; passed += $6 } END { print passed " passed, " failed " failed" }' "$results"
