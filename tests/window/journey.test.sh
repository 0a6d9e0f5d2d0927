# A new player's first visit, with the mouse alone: tutorial, crash, results, adverts, the shop and quitting.
source "$(dirname "$0")/driver.sh"

polls=0

holds() { grep -qE "\"$1\": \"($2)\"" "$data/preferences.json"; }

saved() { sed -nE "s/.*\"$1\": \"([^\"]*)\".*/\1/p" "$data/preferences.json"; }

in_shop() { sees orange -16 264; }
revive_box() { sees purple 150 -66; }

# A closing box fades out and takes no clicks meanwhile, so the run is back once the pause button has stopped brightening.
revived() {
  local now
  now=$(colour_at -222 350)
  [[ $now == "${pause_colour-}" ]] && in_run && return
  pause_colour=$now
  false
}

start_run() {
  wait_until "the menu was up" at_menu
  click 0 0
  wait_until "the run began" in_run
}

# Each step of the tutorial waits for its own command, so going through all of them again does no harm.
take_lessons() {
  for way in "-90 0" "90 0" "0 90" "0 -90"; do
    read -r x y <<<"$way"
    swipe "$x" "$y"
    sleep 0.9
  done
  screenshot window-tutorial
  xdotool mousemove --window "$window" 240 300 click --repeat 2 --delay 40 1
  sleep 0.6
  click -188 -346
  sleep 0.4
  holds SaveGameGuide NO
}

# dawdling COMMAND...: whoever never steers soon crashes. He rolls now and then, since wet paint holds him until he moves.
dawdling() {
  "$@" && return
  ((++polls % 12)) || swipe 0 -90
  false
}

watch_advert() {
  sleep 1
  screenshot window-advert
  wait_until "the advert had been watched" sees green -120 -308
  click 0 -308
}

launch
start_run
sleep 1.2
wait_until "the tutorial was over" take_lessons
sleep 1.5
screenshot window-flying-mat

patience=120 wait_until "the first crash paid its bonus" dawdling holds SaveBonusWinFirst "1;0;0"
sleep 0.8
screenshot window-first-bonus
click 0 -150
sleep 1
screenshot window-high-score

at_results() {
  sees green 210 -366 || { click 0 -150 && false; }
}
wait_until "the results were shown" at_results
sleep 1
screenshot window-results

coins=$(saved SaveCoin)
click 100 116
watch_advert
coins_rose() { (($(saved SaveCoin) > coins)); }
wait_until "the advert had doubled the coins" coins_rose
sleep 0.5

coins=$(saved SaveCoin)
click -110 -354
wait_until "the shop was open" in_shop
click 154 148
wait_until "a hoverboard was bought" holds SaveCoin $((coins - 300))
screenshot window-shop
click -192 -354

start_run
patience=120 wait_until "the revive box opened" dawdling revive_box
click 86 -52
watch_advert
wait_until "the hero was revived" revived
click -202 362
wait_until "the pause box opened" on_pause_box
screenshot window-pause
click 0 -72
wait_until "the menu was back" at_menu
back
wait_until "the quit box opened" sees green 124 -18
screenshot window-quit
click 76 -12
ended

# What was saved is there at the next launch, unless it has been tampered with.
coins=$(saved SaveCoin)
sed -i -E 's/"SaveSkis": "[0-9]+"/"SaveSkis": "900"/' "$data/preferences.json"
launch
wait_until "the menu was up" at_menu
click 154 -346
wait_until "the shop was open" in_shop
click 154 148
wait_until "the saved coins paid for a hoverboard" holds SaveCoin $((coins - 300))
wait_until "it was added to a newcomer's five, and not to the forged 900" holds SaveSkis 6
quit
