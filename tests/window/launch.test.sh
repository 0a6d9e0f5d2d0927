# The program starts, copes with any shape of window and quits; and when it cannot start, it says why.
source "$(dirname "$0")/driver.sh"

# refuses WORDS [OPTION...]: one line that holds the words, and a failing status.
refuses() {
  local words=$1 said
  shift
  if said=$(timeout 30 dotnet "$program" --data "$data" "$@" 2>&1); then
    fail "started although: $words"
  fi
  [[ $said == *"$words"* && $said != *$'\n'* ]] || fail "expected one line with '$words', but got: $said"
}

echo '{ "ScoreServer": ' >"$scratch/cut-short.json"
refuses "--colour" --colour
refuses "Nowhere" --scene Nowhere
refuses "malformed" --settings "$scratch/cut-short.json"
DISPLAY='' refuses "no display"
[[ $(dotnet "$program" --help) == *--settings* ]] || fail "--help does not list the options"
[[ ! -e $data ]] || fail "a refused start made the data folder"

launch
screenshot window-first-launch
xprop -id "$window" _NET_WM_ICON | grep -q 'Icon (128 x 128)' || fail "the window has no icon for task bars"
refuses "already using"
for size in "120 200" "1200 500" "300 880"; do
  read -r width height <<<"$size"
  resize "$width" "$height"
  sleep 0.5
  wait_until "the window was drawn at $size" shows_a_picture
  screenshot "window-${width}x$height"
done
quit
