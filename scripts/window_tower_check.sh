#!/usr/bin/env bash
# The tower in the real window, climbed by the scripted player (--autoplay --tower 2, sixteen game frames a drawn
# frame) through the window's own input: a seasoned challenger with 40 gems who has won a030 opens the map from home,
# the map's TOWER entrance, joins the season from the game's own server, enters floor 1 from the floor pop-up's
# battle button and clears it, strikes the portal, which asks 100 gems, closes it and goes on with the next-floor
# button into floor 2, and wins it. The save must hold floor 3 open, the 40 gems and the season joined, and the log
# no error. The last frame goes into the folder given (or the current one) as tower.png.
# Run under a virtual display: xvfb-run -a -s "-screen 0 1280x720x24" scripts/window_tower_check.sh [FOLDER]
set -uo pipefail
cd "$(dirname "$0")/.."
check="window tower check"
shots=$(realpath "${1:-.}")
mkdir -p "$shots"
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
mkdir -p "$data/save"
python3 - "$data/save/settings.json" <<'PY' || { echo "$check: no saved game"; exit 1; }
import json, sys, time
json.dump({"format": 1,
           "int": {"TUTORIAL_SAVE_CHK": 2, "PLAYER_LV": 40, "HEART_NOW": 5, "GEM_TOTAL": 40,
                   # Her earlier climbs' points carry her through the low floors.
                   "POINT_HP": 400, "POINT_ATK": 300, "POINT_DEF": 300,
                   "DAY_BONUS_GET_CHK": 1, "DAY_ROLL_CHK": 1},
           "float": {},
           "string": {"PLAYER_NAME": "hana", "LANGUAGE_STRING": "ENGLISH", "GAME_STAGE_CLEAR_A": "a001a002a030",
                      # Today's reset is done, so the daily calendar does not cover the home screen.
                      "DAILY_STRING_SAVE": time.strftime("%a"), "DAILY_DATE_SAVE": time.strftime("%Y/%m/%d")}},
          open(sys.argv[1], "w"))
PY

log="$data/window.log"
shot="$shots/tower.png"
start=$SECONDS
(cd "$data" && exec dotnet "$OLDPWD/src/Zorvane.Desktop/bin/Release/net10.0/Zorvane.Desktop.dll" \
  --data-dir "$data/save" --verbose --autoplay --tower 2 --steps 16 --frames 4000 --screenshot "$shot") >"$log" 2>&1
code=$?
took=$(( SECONDS - start ))
grep "^autoplay: " "$log" | grep -v "^autoplay: a drop at" | sed 's/^/  /'
fail() {
  echo "$check: $1"
  cp "$log" "$shots/tower.log"
  grep -v "^INFO\|^ALSA\|^move \|^item_drop\|^SAVE " "$log" | tail -n 20
  exit 1
}
[ "$code" -eq 0 ] || fail "the run ended with $code after $took s"
grep -q "stopped by an error\|xception" "$log" && fail "the game logged an error"
grep -q "^autoplay: joined the tower's season [0-9]" "$log" || fail "the season was not joined"
grep -q "^autoplay: won tower floor 1, medals 1$" "$log" || fail "floor 1 was not cleared with its medal"
grep -q "^autoplay: the portal asks 100 gems, she has 40; on to the next floor$" "$log" || fail "the portal was not offered and left"
entries=$(grep -c "stage_select_string = tower" "$log")
[ "$entries" -ge 2 ] || fail "floor 2 was not entered ($entries tower battles)"
grep -q "^autoplay: won tower floor 2, medals 1$" "$log" || fail "floor 2 was not won"
s="$data/save/settings.json"
python3 - "$s" <<'PY' || fail "the save does not hold the climb"
import json, sys
d = json.load(open(sys.argv[1]))["int"]
assert d.get("TOWER_CLEAR_FLOOR") == 3, d.get("TOWER_CLEAR_FLOOR")
assert d.get("GEM_TOTAL") == 40, d.get("GEM_TOTAL")
assert d.get("MEDAL_JOIN_NOW_INT", 0) > 0
PY
colours=$(python3 scripts/png_colours.py "$shot") && [ "$colours" -gt 16 ] || fail "the last frame shows no picture"
echo "$check: ok (floor 1 cleared and floor 2 entered and won through the window in $took s; screenshot $shot)"
