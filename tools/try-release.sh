#!/usr/bin/env bash
# Starts the Linux and the Windows archive that tools/release.sh wrote into DIR as a player would, each unpacked into an empty
# folder on a virtual screen, the Windows one under Wine: its window must open, a click must move the tutorial on, and closing the
# window must write the save. The Linux one runs with no .NET on the path, so it can only use the runtime it brings.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/setup.sh"
[ $# -eq 1 ] || { echo "usage: tools/try-release.sh DIR" >&2; exit 2; }
dir=$(cd "$1" && pwd)
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$root/Directory.Build.props")
install "${game_packages[@]}" "${screen_packages[@]}" openbox wmctrl wine wine64
work=$(mktemp -d)
screen=
cleanup() {
  [ -z "$screen" ] || kill "$screen" 2>/dev/null || true
  wineserver -k 2>/dev/null || true
  rm -rf "$work"
}
trap cleanup EXIT

Xvfb -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp 3>"$work/display" 2>/dev/null &
screen=$!
for _ in $(seq 100); do [ -s "$work/display" ] && break; sleep 0.1; done
export DISPLAY=:$(cat "$work/display")
openbox >/dev/null 2>&1 &

fail() { echo "try-release: $*" >&2; exit 1; }

# Waits up to $2 seconds for the command $1 to succeed.
await() {
  local i
  for i in $(seq $(($2 * 5))); do eval "$1" && return 0; sleep 0.2; done
  return 1
}

# The tutorial's steps reach the local analytics file as they begin.
# None yet while the file has still to be written.
steps() { local count; count=$(grep -c ' vx_guide ' "$1/services.log" 2>/dev/null) || true; echo "${count:-0}"; }

try() {
  local system=$1 data=$2 log=$3 game=$4 window i
  await "xdotool search --onlyvisible --name '^Kalvenor$' >/dev/null" 180 || fail "$system: no window titled Kalvenor"
  window=$(xdotool search --onlyvisible --name '^Kalvenor$' | head -1)
  # A player's click brings the window forward too; Wine takes no clicks in a window that is not.
  xdotool windowactivate --sync "$window"
  await "[ \"\$(steps $data)\" -ge 1 ]" 120 || fail "$system: the tutorial did not begin"
  # The first lesson is a dialog: each click on it shows its next line, and the last one begins the next step.
  for i in $(seq 30); do
    xdotool mousemove --window "$window" 270 800 sleep 0.3 mousedown 1 sleep 0.1 mouseup 1 sleep 1
    [ "$(steps "$data")" -ge 2 ] && break
  done
  [ "$(steps "$data")" -ge 2 ] || fail "$system: clicks did not move the tutorial on"
  wmctrl -c Kalvenor
  await "! kill -0 $game 2>/dev/null" 60 || fail "$system: closing the window did not end the game"
  [ -s "$data/kalvenor.es3" ] || fail "$system: closing the window wrote no save"
  # The game prints nothing but its errors; Wine and the sound library may add their own notes on a machine with no sound card.
  ! tr -d '\r' <"$log" | grep -v -e '^ALSA lib' -e '^wine:' -e '^$' || fail "$system: the game logged errors"
  echo "try-release: $system started, answered a click and saved on closing"
}

# Linux: no SDK on the path and no DOTNET_ROOT.
mkdir -p "$work/linux/data"
tar -C "$work/linux" -xzf "$dir/kalvenor-$version-linux-x64.tar.gz"
bare_path=$(tr : '\n' <<<"$PATH" | grep -v -e dotnet -e '^/usr/local/bin$' | paste -sd:)
env -u DOTNET_ROOT PATH="$bare_path" "$work/linux/Kalvenor/Kalvenor" --data-dir "$work/linux/data" --size 540x960 \
  2>"$work/linux/errors" &
game=$!
await "grep -q libcoreclr /proc/$game/maps 2>/dev/null" 60 || fail "linux: the runtime did not load"
grep libcoreclr "/proc/$game/maps" | grep -q "$work/linux/Kalvenor/" || fail "linux: the runtime came from outside the archive"
try linux "$work/linux/data" "$work/linux/errors" "$game"

# Windows, under Wine in a prefix of its own, where no .NET is installed. Wine's code pages are not write-xor-execute, which a
# Windows machine does not need turned off.
mkdir -p "$work/windows/data"
(cd "$work/windows" && unzip -q "$dir/kalvenor-$version-win-x64.zip")
export WINEPREFIX=$work/windows/prefix WINEDEBUG=-all DOTNET_EnableWriteXorExecute=0
wineboot --init >/dev/null 2>&1 || true
wine "$work/windows/Kalvenor/Kalvenor.exe" --data-dir "Z:${work//\//\\}\\windows\\data" --size 540x960 \
  >/dev/null 2>"$work/windows/errors" &
game=$!
try windows "$work/windows/data" "$work/windows/errors" "$game"

# Windows with too old an OpenGL: one line, in a message box too, since a game started from the desktop has no console.
MESA_GL_VERSION_OVERRIDE=2.1 wine "$work/windows/Kalvenor/Kalvenor.exe" --data-dir "Z:${work//\//\\}\\windows\\data" \
  >/dev/null 2>"$work/windows/refusal" &
game=$!
await "xdotool search --onlyvisible --name '^Kalvenor$' >/dev/null" 120 || fail "windows: no message box for an old OpenGL"
sleep 1
xdotool windowactivate --sync "$(xdotool search --onlyvisible --name '^Kalvenor$' | head -1)" key Return
code=0
wait "$game" || code=$?
[ "$code" = 1 ] || fail "windows: an old OpenGL ended the game with $code, not 1"
[ "$(tr -d '\r' <"$work/windows/refusal" | grep -v -e '^ALSA lib' -e '^wine:' -e '^$')" = "The window cannot be opened: the game needs OpenGL 3.3." ] \
  || fail "windows: an old OpenGL was not refused in one line: $(cat "$work/windows/refusal")"
echo "try-release: windows refused an old OpenGL in one line and a message box"
