#!/usr/bin/env bash
# The real window for a returning level-60 player in full gear: the display's mouse opens the once-a-day screen and
# enters each of the three dungeons (boss, arrow tower, trap) through its card and its pop-up's battle button, she
# fights a moment, the back key asks to go to camp and the display's mouse confirms it. A dungeon left unfinished
# stays open for today: the save must hold no dungeon lock, and the log no error. A screenshot of each step goes into
# the folder given (or the current one).
# Run under a virtual display: xvfb-run -a scripts/window_day_dungeon_check.sh [FOLDER]
set -uo pipefail
cd "$(dirname "$0")/.."
check="window once-a-day dungeon check"
shots=$(realpath "${1:-.}")
mkdir -p "$shots"
set --
seed=$(mktemp -d)
trap 'rm -rf "$seed"' EXIT
python3 - "$seed/settings.json" <<'PY' || { echo "$check: no saved game"; exit 1; }
import json, sys, time
clear = "".join("a%03d" % n for n in range(1, 31))
gear = {"PLAYER_WEAP_EQIP_STRING": "weapN199199abcai", "PLAYER_ARMO_EQIP_STRING": "armoN199199bbbai",
        "PLAYER_HELM_EQIP_STRING": "helmN199199cccai", "PLAYER_BELT_EQIP_STRING": "beltN199199dddai",
        "PLAYER_RING_EQIP_STRING": "ringN199199aaaai", "PLAYER_NECK_EQIP_STRING": "neckN199199eeeai"}
json.dump({"format": 1,
           "int": {"TUTORIAL_SAVE_CHK": 2, "PLAYER_LV": 60, "HEART_NOW": 5, "GOLD_TOTAL": 5000, "GEM_TOTAL": 100,
                   "DAY_BONUS_GET_CHK": 1, "DAY_ROLL_CHK": 1},
           "float": {},
           "string": dict(gear, PLAYER_NAME="hana", LANGUAGE_STRING="ENGLISH", GAME_STAGE_CLEAR_A=clear,
                          # Today's reset is done, so the daily calendar does not cover the screens.
                          DAILY_STRING_SAVE=time.strftime("%a"), DAILY_DATE_SAVE=time.strftime("%Y/%m/%d"))},
          open(sys.argv[1], "w"))
PY

source scripts/window_driven.sh
mkdir -p "$data/save" && cp "$seed/settings.json" "$data/save/"

tap_pause=0.6
# The back key asks whether to leave (not while she is down or striking a blow that stops her), and the question's
# confirm button, 120 left of and 110 below the middle, starts the fade home, which saves at full black: asked
# again until that save comes, as a player presses again when nothing happened.
leave() {
  local saves; saves=$(grep -c "SAVE INVEN!" "$log")
  for attempt in 1 2 3 4 5; do
    xdotool key Escape; sleep 0.6
    [ "$attempt" -eq 1 ] && { shot "${1}_leave" || return 1; }
    tap 520 470
    for _ in $(seq 1 30); do
      [ "$(grep -c "SAVE INVEN!" "$log")" -gt "$saves" ] && { sleep 1.5; return 0; }
      sleep 0.1
    done
  done
  echo "$check: the $1 dungeon could not be left"; return 1
}

at_title || exit 1
tap 640 360
wait_for "connect time" 20 || exit 1
sleep 1
entered=0
# Each card's battle button, 280 apart across the screen's middle, and the dungeon it leads into.
for card in "360 boss" "640 arrow" "920 trap"; do
  read -r x kind <<<"$card"
  # The home screen's once-a-day button (its left part), the card, then the pop-up's battle button; taken again
  # while no dungeon starts, as the home screen takes taps later on a loaded machine.
  for try in 1 2 3; do
    tap 1115 488
    [ "$try" -gt 1 ] || shot "${kind}_card" || exit 1
    tap "$x" 490
    tap 640 490
    for _ in $(seq 1 100); do grep -q "stage_select_string = dungeon_day_$kind" "$log" && break 2; sleep 0.1; done
  done
  wait_for "stage_select_string = dungeon_day_$kind" 1 || exit 1
  entered=$((entered + 1))
  # Into the field: she walks in and strikes for a moment.
  sleep 1.5
  xdotool keydown Right; sleep 1; xdotool keyup Right
  xdotool key z z z; sleep 0.5
  shot "${kind}_battle" || exit 1
  leave "$kind" || exit 1
  shot "${kind}_home" || exit 1
done
xdotool windowclose "$window" 2>/dev/null || kill "$game"
wait "$game" 2>/dev/null
s="$data/save/settings.json"
grep -q "stopped by an error\|xception" "$log" && { echo "$check: the game logged an error"; grep -n "stopped by an error\|xception" "$log" | head; exit 1; }
for key in DUNGEON_DAY_LOCK DUNGEON_DAY_ARROW_LOCK DUNGEON_DAY_TRAP_LOCK; do
  grep -q "\"$key\": 1" "$s" && { echo "$check: $key is set though the dungeon was left unfinished"; exit 1; }
done
echo "$check: ok ($entered dungeons entered and left through the window; screenshots in $shots)"
