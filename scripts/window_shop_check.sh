#!/usr/bin/env bash
# The shop's offers in the real window, driven by xdotool: a returning player at level 20 with gems opens the shop
# (key 4), the bundle pop-up, buys it and waits for the six boxes, then looks at the potions, the pickaxe, the slot,
# the storage and the gold pop-ups, saving a screenshot of each into OUT_DIR.
# The bundle must leave six new items in the bag and take five box prices.
# Run under a virtual display: xvfb-run -a -s "-screen 0 1280x720x24" scripts/window_shop_check.sh [OUT_DIR]
set -uo pipefail
cd "$(dirname "$0")/.."
out=$(realpath -m "${1:-shop-shots}")
mkdir -p "$out"
check="window shop check"
save=$(mktemp -d)
mkdir -p "$save/save"
source scripts/whole_day.sh
wait_for_whole_day
# Today's server day is already stored, so no daily calendar opens over the shop. The game's own server keeps the
# machine's day.
today=$(date +%Y/%m/%d)
weekday=$(LC_ALL=C date +%a)
cat >"$save/save/settings.json" <<JSON
{
  "format": 1,
  "int": { "TUTORIAL_SAVE_CHK": 1, "PLAYER_LV": 20, "GEM_TOTAL": 20000, "GOLD_TOTAL": 50000, "MINE_EQIP_NUM": 3,
           "MINE_ENERGY": 5, "POTION_3_TOTAL": 7, "PET_FOOD_TOTAL": 4, "DAY_BONUS_GET_CHK": 1 },
  "float": {},
  "string": { "PLAYER_NAME": "Shopper", "LANGUAGE_STRING": "ENGLISH", "DAILY_STRING_SAVE": "$weekday",
              "DAILY_DATE_SAVE": "$today" }
}
JSON
source scripts/window_driven.sh --data-dir "$save/save"
trap 'kill "$game" 2>/dev/null; wait "$game" 2>/dev/null; rm -rf "$data" "$save"' EXIT

click() { xdotool mousemove --window "$window" "$1" "$2" click 1; sleep "${3:-0.5}"; }
shots=0
shot() { # a screenshot, moved into OUT_DIR under a name
  shots=$((shots + 1))
  xdotool key F12
  for _ in $(seq 1 100); do [ "$(grep -c "screenshot saved" "$log")" -ge "$shots" ] && break; sleep 0.1; done
  f=$(grep -o "screenshot saved to .*" "$log" | sed -n "${shots}p" | sed 's/screenshot saved to //')
  [ -n "$f" ] || { echo "$check: no screenshot $1"; exit 1; }
  mv "$f" "$out/$1.png"
  echo "$out/$1.png"
}

at_title || exit 1
click 640 360 4
xdotool key 4; sleep 0.6
shot shop
# The shop screen stands 100 px right of the window's middle: a canvas point (x, y) is the pixel (740 + x, 360 - y).
click 410 585                   # the bundle
shot bundle_closed
click 740 560 5                 # buy it; the six boxes open in about 4.2 s of play
# The bundle flushes the store when its last box opens: six items in the bag, five box prices (445 at level 20) gone.
# A loaded machine draws fewer frames a second, so play's 4.2 s may take longer: the save is waited for.
for _ in $(seq 1 250); do
  items=$(grep -cE '"INVEN_[0-9]+_STRING": "[a-z]{4}[LSN][0-9]{6}[a-z]{3,5}"' "$save/save/settings.json")
  gems=$(grep -oE '"GEM_TOTAL": [0-9]+' "$save/save/settings.json" | grep -oE '[0-9]+$')
  [ "$items" -eq 6 ] && [ "$gems" -eq 17775 ] && break
  sleep 0.1
done
shot bundle_opened
[ "$items" -eq 6 ] && [ "$gems" -eq 17775 ] || { echo "$check: the bag holds $items new items and $gems gems"; exit 1; }
echo "bundle: six items in the bag, 17775 gems left"
click 1120 145                  # close
click 1070 520                  # potions
click 668 520                   # one potion of kind 3 for gems
shot potions
click 1120 145
click 630 585                   # pickaxe
shot pickaxe
click 620 530 0.3               # buy a level: the new pickaxe alone
shot pickaxe_upgrade
sleep 1.5
shot pickaxe_next
click 860 530                   # cancel
click 850 585                   # pet food
click 910 450                   # ten snacks for gems
shot pet_food
click 990 175
click 1070 585                  # gold
shot gold
click 1030 200
click 410 520                   # one more slot
shot slot
click 860 460
click 630 520                   # storage
shot storage
echo "$check: ok"
