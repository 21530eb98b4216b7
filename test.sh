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

# Random play takes a seed from the commit, so that each commit tries new roads through the game.
commit=$(git rev-parse --short=7 HEAD 2>/dev/null || echo 7)
export KALVENOR_SEED=$((16#$commit % 100000))
echo "Random play takes seed $KALVENOR_SEED from commit $commit; replay it with:" \
  "./workbench.sh stress --seed $KALVENOR_SEED --actions 3200 --kills 0 --hours 0"

results=$(mktemp)
trap 'rm -f "$results"' EXIT
dotnet test Kalvenor.slnx -c Release --no-build | tee "$results"
awk '/^(Passed|Failed)! / { failed += $4; passed += $6 } END { print passed " passed, " failed " failed" }' "$results"
