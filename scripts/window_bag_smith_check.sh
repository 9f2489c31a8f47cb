#!/usr/bin/env bash
# The bag and the blacksmith in the real window, driven by xdotool: a returning level-40 player opens the bag (key 1),
# looks at an item beside the one she wears, sells one item and dismantles another (each asks once more), closes the
# bag, opens the blacksmith from the home screen's Upgrade button, raises her helmet's level there and looks at the
# storage, saving a screenshot of each step into OUT_DIR. The game is then asked to quit (it saves): the store must
# hold the helmet one level up (and seen), the two bag slots emptied, the sale's gold in and the upgrade's gold and stones out.
# Run under a virtual display: xvfb-run -a -s "-screen 0 1280x720x24" scripts/window_bag_smith_check.sh [OUT_DIR]
set -uo pipefail
cd "$(dirname "$0")/.."
out=$(realpath -m "${1:-bag-smith-shots}")
mkdir -p "$out"
check="window bag and blacksmith check"
seed=$(mktemp -d)
source scripts/whole_day.sh
wait_for_whole_day
# Today's server day is already stored, so no daily calendar opens over the screens. The game's own server keeps
# the machine's day.
today=$(date +%Y/%m/%d)
weekday=$(LC_ALL=C date +%a)
cat >"$seed/settings.json" <<JSON
{
  "format": 1,
  "int": { "TUTORIAL_SAVE_CHK": 2, "PLAYER_LV": 40, "GOLD_TOTAL": 1000000, "GEM_TOTAL": 100, "HEART_NOW": 5,
           "INVEN_MAX_INT": 30, "STORAGE_MAX_INT": 12, "DAY_BONUS_GET_CHK": 1, "DAY_ROLL_CHK": 1, "REVIEW_POP_OPEN_CHK": 1,
           "STONE_TOTAL_1": 60, "STONE_TOTAL_2": 60, "STONE_TOTAL_3": 60, "STONE_TOTAL_4": 60, "STONE_TOTAL_5": 60 },
  "float": {},
  "string": { "PLAYER_NAME": "Smith", "LANGUAGE_STRING": "ENGLISH", "DAILY_STRING_SAVE": "$weekday", "DAILY_DATE_SAVE": "$today",
              "GAME_STAGE_CLEAR_A": "a001s010a002a003a004a005",
              "PLAYER_WEAP_EQIP_STRING": "weapN110140abcd", "PLAYER_HELM_EQIP_STRING": "helmN107130ab",
              "INVEN_1_STRING": "helmN109139abc", "INVEN_2_STRING": "weapN105120a", "INVEN_3_STRING": "beltN104110",
              "INVEN_4_STRING": "weapN111142abcdi", "STORAGE_1_STRING": "ringN110140abcd" }
}
JSON
shots=$out
tap_pause=0.6
set --
source scripts/window_driven.sh
trap 'kill "$game" 2>/dev/null; wait "$game" 2>/dev/null; rm -rf "$data" "$seed"' EXIT
mkdir -p "$data/save" && cp "$seed/settings.json" "$data/save/"

# A bag slot n (1 to 30) on the window: six to a row, 99 pixels apart.
slot() { tap $(( 711 + 99 * (($1 - 1) % 6) )) $(( 167 + 99 * (($1 - 1) / 6) )); }

count() { grep -c "$1" "$log"; }

# Until the log holds more lines of $1 than $2, within $3 seconds.
more_of() {
  for _ in $(seq 1 $(( $3 * 10 ))); do [ "$(count "$1")" -gt "$2" ] && return 0; sleep 0.1; done
  return 1
}

# The bag screen opens (the heroine's words are hidden as it does) from the home screen's control given as a
# command: taken again while the bag stays shut, as the home screen takes keys and taps later on a loaded machine,
# where play lags behind the clock and the first fade still covers it.
open_bag() {
  local opened; opened=$(count "player_text_obj_hide")
  for _ in 1 2 3; do
    "$@"
    more_of "player_text_obj_hide" "$opened" 10 && { sleep 0.6; return 0; }
  done
  echo "$check: the bag did not open with '$*'"; grep -v "^INFO\|^ALSA" "$log" | tail -n 20; return 1
}

# Each sale, dismantling and upgrade stores the bag. The taps of one (a function handed its try, 1 to 3) are taken
# again while the bag is not stored: on a loaded machine play lags behind the clock, and a tap can reach the bag
# before the pop-up it was meant for is up.
until_stored() {
  local saves; saves=$(count "SAVE INVEN!")
  for try in 1 2 3; do
    "$2" "$try" || return 1
    more_of "SAVE INVEN!" "$saves" 10 && return 0
  done
  echo "$check: the bag was not stored after $1"; grep -v "^INFO\|^ALSA" "$log" | tail -n 20; return 1
}

sell() {
  slot 2
  tap 856 525                   # Sell: the price shows first
  [ "$1" -gt 1 ] || shot sell_asks || return 1
  tap 856 525                   # Sell again: sold
}

dismantle() {
  slot 3
  tap 960 525                   # Disassemble: the stone shows first
  tap 960 525                   # and again: dismantled
}

raise_level() {
  slot 1                        # the four-star helmet
  tap 793 515                   # Upgrade: the level and the star panels
  [ "$1" -gt 1 ] || shot upgrade || return 1
  tap 470 558                   # the level's Upgrade
}

at_title || exit 1
tap 640 360
wait_for "connect time" 20 || exit 1
sleep 2
open_bag xdotool key 1 || exit 1
shot bag || exit 1
slot 4                          # the six-star sword, beside the sword she wears
shot item_beside_worn || exit 1
tap 1213 196                    # both pop-ups close
until_stored "the sale" sell || exit 1
sleep 1                         # the coin flies to the gold counter
until_stored "the dismantling" dismantle || exit 1
sleep 1
shot bag_after || exit 1
xdotool key Escape; sleep 0.6
open_bag tap 80 520             # the home screen's Upgrade button: the blacksmith
shot blacksmith || exit 1
until_stored "the helmet's level" raise_level || exit 1
sleep 1
shot upgraded || exit 1
tap 890 175                     # the item pop-up closes
xdotool key Escape; sleep 0.6
tap 1200 420                    # the storage
shot storage || exit 1
xdotool key Escape; sleep 0.6

# Asked to quit, the game saves: then the store tells what the window did.
kill -TERM "$game"
wait "$game" 2>/dev/null
s="$data/save/settings.json"
value() { python3 -c 'import json,sys; d=json.load(open(sys.argv[1])); k=sys.argv[2]; print(d["int"].get(k, d["string"].get(k, "")))' "$s" "$1"; }
got="$(value INVEN_1_STRING) $(value INVEN_2_STRING)- $(value INVEN_3_STRING)- $(value GOLD_TOTAL) $(value STONE_TOTAL_1) $(value STONE_TOTAL_2) $(value STONE_TOTAL_3) $(value STONE_TOTAL_4)"
want="helmS109140abc - - 985500 27 36 48 55"
[ "$got" = "$want" ] || { echo "$check: the store holds '$got', not '$want'"; grep -v "^INFO\|^ALSA" "$log" | tail -n 20; exit 1; }
! grep -aqi "exception" "$log" || { echo "$check: an exception in the log"; grep -ai -A5 "exception" "$log" | head -n 20; exit 1; }
echo "$check: ok (an item sold and one dismantled in the bag, the helmet raised a level at the blacksmith; screenshots in $out)"
