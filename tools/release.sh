#!/usr/bin/env bash
# Writes into DIR the archives (all four, or those of the systems named) that players download: the game with a runtime of its own, for each desktop system, and a short
# text on how to start it. Nothing in them is for developers: no symbols, no tests, no tools.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/setup.sh"
[ $# -ge 1 ] || { echo "usage: tools/release.sh DIR [SYSTEM...], a system being linux-x64, win-x64, osx-x64 or osx-arm64" >&2; exit 2; }
mkdir -p "$1"
out=$(cd "$1" && pwd)
shift
systems=("$@")
[ $# -gt 0 ] || systems=(linux-x64 win-x64 osx-x64 osx-arm64)
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$root/Directory.Build.props")
install zip
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# What a player reads first, in the folder beside the game.
player_text() {
  local start save
  case $1 in
    win-*)
      start="Double-click Kalvenor.exe. It needs OpenGL 3.3, which every graphics driver of the last ten years has."
      save='%LOCALAPPDATA%\Kalvenor' ;;
    osx-*)
      start="Open Kalvenor in this folder. The game is not signed: the first time, right-click it, choose Open, and confirm."
      save="~/Library/Application Support/Kalvenor" ;;
    *)
      start="Run ./Kalvenor in this folder. It needs X11 and OpenGL 3.3 (on Debian and Ubuntu: libgl1, libx11-6, libicu and libfontconfig1)."
      save="~/.local/share/Kalvenor" ;;
  esac
  cat <<TEXT
Kalvenor $version

A gym-management game: customers walk in heavy, queue, exercise, slim down and pay, and you build up five gyms.

Starting it
  $start
  Nothing needs to be installed: the game brings everything it runs on.

Playing
  Click a room to build or upgrade it, or press a button; hold an upgrade button to keep buying.
  Drag to move the map or scroll a list, turn the wheel to zoom. Esc closes the top window, or quits.

The save
  The game saves every two minutes and when you leave, to kalvenor.es3 in $save,
  and keeps the save before it as a fallback.

Options (from a terminal)
  --data-dir DIR                 a folder of your own for the save and the preferences
  --size WxH                     the window's size in pixels
  --clock "yyyy-MM-dd HH:mm"     the local time to start from
  --server URL                   a game server to sync with; without one the game plays offline
  --version, --help

Purchases, adverts and sign-in are local stand-ins: nothing is charged and nothing is sent anywhere.
TEXT
}

# A build of its own for each system, away from the developers' bin and obj, which hold this machine's build; all at once.
# Compiled ahead, like the developers' build, so that windows open without waiting for the compiler. Not trimmed: the game finds
# its content packs, windows, commands and coaches by reflection, and reads and writes its JSON files by reflection too, and a
# trimmed build halved the archive but did not start.
publish() {
  dotnet publish "$root/src/Kalvenor.Desktop" -c Release -r "$1" --self-contained true -p:PublishReadyToRun=true \
    -p:DebugType=none -p:DebugSymbols=false --artifacts-path "$work/build-$1" -o "$work/$1/Kalvenor" -v quiet >"$work/$1.log" 2>&1 \
    || { cat "$work/$1.log" >&2; return 1; }
}
builds=()
for rid in "${systems[@]}"; do
  case $rid in linux-x64 | win-x64 | osx-x64 | osx-arm64) ;; *) echo "release: no such system: $rid" >&2; exit 2 ;; esac
  publish "$rid" &
  builds+=($!)
done
for build in "${builds[@]}"; do wait "$build"; done

for rid in "${systems[@]}"; do
  name=kalvenor-$version-$rid
  folder=$work/$rid/Kalvenor
  find "$folder" -name '*.pdb' -delete
  if [ "${rid%%-*}" = win ]; then player_text "$rid" | sed 's/$/\r/'; else player_text "$rid"; fi >"$folder/README.txt"
  rm -f "$out/$name".*
  case $rid in
    linux-*) tar -C "$work/$rid" -czf "$out/$name.tar.gz" Kalvenor ;;
    *) (cd "$work/$rid" && zip -qr9X "$out/$name.zip" Kalvenor) ;;
  esac
  echo "$(du -h "$out/$name".* | cut -f1) $(basename "$out/$name".*)"
done
