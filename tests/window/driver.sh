# shellcheck shell=bash
# Drives the real program from outside, as a player does. Points are screen units from the middle of the view, y upwards.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
program=$root/src/Kordane.Desktop/bin/Release/net10.0/Kordane.Desktop.dll
screens=$root/artifacts/screens
scratch=$(mktemp -d)
data=$scratch/data
log=$scratch/log
game=
window=
helpers=()

mkdir -p "$screens"
# Some of the helpers may have ended already.
cleanup() {
  [[ -z $game ]] || kill -KILL "$game" 2>/dev/null || true
  ((!${#helpers[@]})) || kill "${helpers[@]}" 2>/dev/null || true
  rm -rf "$scratch"
}
trap cleanup EXIT

fail() {
  echo "FAILED: $*" >&2
  [[ -z $window ]] || screenshot window-failure || true
  [[ ! -f $log ]] || cat "$log" >&2
  exit 1
}

# wait_until WHAT COMMAND...: tries the command until it succeeds, for $patience seconds or a minute.
wait_until() {
  local what=$1 deadline=$((SECONDS + ${patience:-60}))
  shift
  until "$@"; do
    kill -0 "$game" 2>/dev/null || fail "the game ended before $what"
    ((SECONDS < deadline)) || fail "waited in vain until $what"
    sleep 0.2
  done
}

find_window() { window=$(xdotool search --onlyvisible --name '^Kordane$' 2>/dev/null); }

shows_a_picture() { (($(import -silent -window "$window" -format %k info:) > 100)); }

# helper COMMAND...: another program on the same screen, ended with the journey.
helper() {
  "$@" >/dev/null 2>&1 &
  helpers+=($!)
}

# launch [OPTION...]
launch() {
  dotnet "$program" --data "$data" "$@" >"$log" 2>&1 &
  game=$!
  wait_until "the window opened" find_window
  xdotool windowmove "$window" 0 0 windowfocus "$window"
  wait_until "something was drawn" shows_a_picture
}

# Waits for the game to end, which it must do cleanly.
ended() {
  timeout 30 tail --pid="$game" --follow /dev/null || fail "the game did not end"
  wait "$game" || fail "the game ended with status $?"
  game=
  ! grep -qE '^(Fault|Error):' "$log" || fail "the game logged an error"
}

quit() {
  kill -TERM "$game"
  ended
}

screenshot() { import -silent -window "$window" "$screens/$1.png"; }

# colour_at X Y: the red, green and blue of a point, from 0 to 255.
colour_at() {
  import -silent -window "$window" -crop "1x1+$((240 + $1))+$((400 - $2))" \
    -format '%[fx:int(255*r)] %[fx:int(255*g)] %[fx:int(255*b)]\n' info:
}

# sees NAME X Y: the point has one of the theme's colours.
sees() {
  local r g b
  read -r r g b < <(colour_at "$2" "$3")
  case $1 in
    green) ((g > 170 && r < 140 && b < 130)) ;;
    blue) ((b > 220 && r < 110)) ;;
    orange) ((r > 220 && g > 90 && g < 180 && b < 90)) ;;
    purple) ((b > 200 && g < 145 && r > 130)) ;;
  esac
}

at_menu() { sees green 210 -366 && sees orange -210 -366; }
in_run() { sees blue -222 350 && ! at_menu; }
on_pause_box() { sees orange 120 -78; }

resize() { xdotool windowsize --sync "$window" "$1" "$2"; }

# These expect the window at its first size. They leave no time between events, so they also prove that none is lost.
click() { xdotool mousemove --window "$window" $((240 + $1)) $((400 - $2)) click 1; }

# swipe DX DY
swipe() { xdotool mousemove --window "$window" 240 400 mousedown 1 mousemove --window "$window" $((240 + $1)) $((400 - $2)) mouseup 1; }

back() { xdotool key Escape; }
