# Whatever passes over the game, or takes it half off the screen and back, leaves no trace once it has gone, also where no
# compositor keeps the window's pixels: on the pause box and at the menu in the background, bare and under a window manager.
source "$(dirname "$0")/driver.sh"

# picture NAME: the game's own pixels, without any frame around them.
picture() { import -silent -window "$window" "$scratch/$1.png"; }

differing_pixels() { compare -metric AE "$scratch/$1.png" "$scratch/$2.png" null: 2>&1 || true; }

# Boxes and buttons that open or fade take a moment to come to rest; a run never does.
settled() {
  picture settling
  sleep 0.5
  picture settled
  [[ $(differing_pixels settling settled) == 0 ]]
}

# The pause button answers once the hero has run in. A second press while the box opens would close it again.
pausing() {
  click -202 362
  for _ in {1..10}; do
    on_pause_box && settled && return
    sleep 0.2
  done
  false
}

unchanged() {
  picture now
  [[ $(differing_pixels before now) == 0 ]]
}

# still_after WHAT: the picture is soon the one taken before WHAT happened.
still_after() {
  patience=3 wait_until "the picture was whole again after $1" unchanged
}

# other_window NAME GEOMETRY: opens a small window, and sets $other to it and $other_pid to its program.
other_window() {
  other_name=$1
  helper xmessage -name "$1" -title "$1" -geometry "$2" "$1"
  other_pid=$!
  wait_until "the window $1 opened" found_other
}

found_other() { other=$(xdotool search --onlyvisible --name "^$other_name\$"); }

focus() { xdotool windowactivate --sync "$1" 2>/dev/null || xdotool windowfocus --sync "$1"; }

# pass_over SHOT WHAT: a window comes up beside the game, crosses it in a few steps, and goes.
pass_over() {
  other_window passer 300x200+600+300
  for x in 300 120 40; do
    xdotool windowmove --sync "$other" "$x" 300
  done
  import -silent -window root "$screens/window-covered-$1.png"
  xdotool windowmove --sync "$other" 600 300
  kill "$other_pid"
  still_after "a window passed over $2"
}

# A window manager puts the frame where it is asked to, and the game's own pixels just inside it.
position() { xdotool getwindowgeometry "$window" | sed -nE 's/ *Position: ([0-9-]+),([0-9-]+).*/\1 \2/p'; }

moved_by() { [[ $(position) == "$((home_x + $1)) $home_y" ]]; }

# half_off WHAT: half of the window goes off the right of the screen, and comes back.
half_off() {
  local width home_x home_y
  read -r width _ < <(xdotool getdisplaygeometry)
  read -r home_x home_y < <(position)
  xdotool windowmove "$window" $((width - 240)) 0
  wait_until "the window was half off the screen" moved_by $((width - 240))
  xdotool windowmove "$window" 0 0
  wait_until "the window was back" moved_by 0
  still_after "$1 came back from half off the screen"
}

# each_still_place HOW: pauses a run, and then waits at the menu while another window has the focus.
each_still_place() {
  wait_until "the menu was up" at_menu
  click 0 0
  wait_until "the run began" in_run
  wait_until "the pause box opened" pausing
  picture before
  pass_over "pause-$1" "the pause box ($1)"
  half_off "the pause box ($1)"
  screenshot "window-uncovered-pause-$1"

  click 0 -72
  wait_until "the menu was back" at_menu
  other_window aside 200x80+700+600
  local aside_pid=$other_pid
  focus "$other"
  wait_until "the menu had settled in the background" settled
  picture before
  pass_over "menu-$1" "the menu in the background ($1)"
  half_off "the menu in the background ($1)"
  screenshot "window-uncovered-menu-$1"
  kill "$aside_pid"
  focus "$window"
}

launch
each_still_place bare

# Openbox keeps no pixels for the windows that it frames.
helper openbox
wait_until "the window manager had framed the game" eval '[[ $(xprop -id "$window" _NET_FRAME_EXTENTS) == *=* ]]'
xdotool windowmove "$window" 0 0
each_still_place framed
quit
