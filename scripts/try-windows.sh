#!/usr/bin/env bash
# Builds the game for 64-bit Windows and plays it under Wine on a virtual screen: the menu, a run, the pause box and quitting.
# Leaves its pictures in artifacts/screens. The tests do not need it: Wine is a large install.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/packages.sh"

if [[ ${1-} != --on-screen ]]; then
  install_missing "${GAME_PACKAGES[@]}" wine64 xvfb xauth xdotool imagemagick
  dotnet publish "$root/src/Kordane.Desktop" --runtime win-x64 --self-contained --configuration Release \
    --output "$root/artifacts/windows" --nologo --verbosity quiet
  exec xvfb-run --auto-servernum --server-args="-screen 0 1280x900x24" "$0" --on-screen
fi

source "$root/tests/window/driver.sh"
# .NET needs its write-xor-execute guard off under Wine.
export WINEPREFIX=$scratch/wine WINEDEBUG=-all DOTNET_EnableWriteXorExecute=0
wine=/usr/lib/wine
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null; "$wine/wineserver64" --kill 2>/dev/null; rm -rf "$scratch"' EXIT

# Like the driver's own, but the Windows build, which keeps its saves where Windows programs do, inside the scratch folder.
launch() {
  "$wine/wine64" "$root/artifacts/windows/Kordane.Desktop.exe" >"$log" 2>&1 &
  game=$!
  patience=120 wait_until "the window opened" find_window
  xdotool windowmove "$window" 0 0 windowfocus "$window"
  wait_until "something was drawn" shows_a_picture
}

# There the mouse is only sampled between frames, so a click must last longer than one, as a person's does.
click() {
  xdotool mousemove --window "$window" $((240 + $1)) $((400 - $2)) mousedown 1 sleep 0.15 mouseup 1
}

at_menu() {
  local r g b
  read -r r g b < <(colour_at 210 -366)
  ((g > 170 && r < 140 && b < 130)) || return 1
  read -r r g b < <(colour_at -210 -366)
  ((r > 220 && g > 90 && g < 180 && b < 90))
}

launch
wait_until "the menu was up" at_menu
screenshot windows-menu
click 0 0
wait_until "the run began" eval '! at_menu'
sleep 3
screenshot windows-run
back
sleep 1
click 0 -72
wait_until "the menu was back" at_menu
back
sleep 1
click 76 -12
ended
saves=$(find "$WINEPREFIX/drive_c/users" -path '*/Kordane/preferences.json')
grep -q '"SaveTotalUseGame"' "$saves" || fail "nothing was saved"
echo "The Windows build reached its menu, ran, paused and quit under Wine."
