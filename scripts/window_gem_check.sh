#!/usr/bin/env bash
# The real window for a returning player with 120 gems: the home menu's key 4 opens the shop, the display's mouse
# opens the gem popup, picks the first pack, and buys it on the store's confirmation card. The save must then hold
# 1120 gems and no unfinished purchase. A screenshot of each step goes into the folder given (or the current one).
# Run under a virtual display: xvfb-run -a scripts/window_gem_check.sh [FOLDER]
set -uo pipefail
cd "$(dirname "$0")/.."
check="window gem pack check"
shots=$(realpath "${1:-.}")
set --
source scripts/whole_day.sh
wait_for_whole_day
source scripts/window_driven.sh
mkdir -p "$data/save"
# Today's weekday is stored, so no new server day brings up the calendar over the shop. The game's own server keeps
# the machine's day.
today=$(LC_ALL=C date +%a)
cat >"$data/save/settings.json" <<JSON
{
  "format": 1,
  "int": { "TUTORIAL_SAVE_CHK": 1, "PLAYER_LV": 5, "GEM_TOTAL": 120 },
  "float": {},
  "string": { "LANGUAGE_STRING": "ENGLISH", "PLAYER_NAME": "Gemma", "DAILY_STRING_SAVE": "$today" }
}
JSON

tap_pause=0.5
at_title || exit 1
tap 640 360
wait_for "OnInitialized: PASS" 30 || exit 1
sleep 2
# The home screen takes the shop's key once the start has played out, later on a loaded machine: the shop, its GEM
# button and the first pack are tried again until the store's card is asked for.
for try in $(seq 1 4); do
  xdotool key 4
  sleep 0.5
  # The shop screen stands 100 right of the middle; its GEM button at (-340, 235) from the screen's middle.
  tap 400 125
  [ "$try" -gt 1 ] || shot gem_popup || exit 1
  # Pack 1 stands at (-255, 95) from the screen's middle; the store card's Buy at (-110, -90) from the window's.
  tap 485 265
  for _ in $(seq 1 150); do grep -q "Purchasing product asychronously: 'gem1000'" "$log" && break 2; sleep 0.1; done
done
wait_for "Purchasing product asychronously: 'gem1000'" 1 || exit 1
shot store_card || exit 1
tap 530 450
wait_for "buy gem_1000 !!!!!!" 5 || exit 1
shot granted || exit 1
xdotool windowclose "$window" 2>/dev/null || kill "$game"
wait "$game" 2>/dev/null
s="$data/save/settings.json"
grep -q '"GEM_TOTAL": 1120' "$s" || { echo "$check: the gems are not in the save"; grep GEM_TOTAL "$s"; exit 1; }
[ ! -s "$data/save/purchases.txt" ] || { echo "$check: a purchase is left unfinished"; cat "$data/save/purchases.txt"; exit 1; }
echo "$check: ok (gem1000 bought through the store's card for 1120 gems; screenshots in $shots)"
