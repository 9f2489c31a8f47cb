#!/usr/bin/env bash
# The real window for a level-10 player whose game's own server ranked her in yesterday's top 20: the 9 key opens
# the ranking screen with today's table and the award pop-up, the display's mouse takes the award, shows
# yesterday's table and back, closes the screen and opens the once-a-day screen. A screenshot of each step goes into
# the folder given (or the current one), and the save must hold the award and its gems.
# Run under a virtual display: xvfb-run -a scripts/window_dungeon_check.sh [FOLDER]
set -uo pipefail
cd "$(dirname "$0")/.."
check="window dungeon check"
shots=$(realpath "${1:-.}")
set --
seed=$(mktemp -d)
trap 'rm -rf "$seed"' EXIT
source scripts/whole_day.sh
wait_for_whole_day
# The game's own server keeps the machine's day.
today=$(date +%Y-%m-%d)
yesterday=$(date -d yesterday +%Y-%m-%d)
cat >"$seed/settings.json" <<JSON
{
  "format": 1,
  "int": { "TUTORIAL_SAVE_CHK": 2, "PLAYER_LV": 10, "GEM_TOTAL": 100, "HEART_NOW": 5 },
  "float": { "DUNGEON_RANK_MY_SCORE": 150.25 },
  "string": { "LANGUAGE_STRING": "ENGLISH", "PLAYER_NAME": "hana", "DAILY_STRING_SAVE": "$(LC_ALL=C date +%a)",
    "DAILY_DATE_SAVE": "$(date +%Y/%m/%d)" }
}
JSON
dotnet src/Zorvane.Server/bin/Release/net10.0/zorvane-server.dll version 117 --db "$seed/server.db" >/dev/null \
  || { echo "$check: the server command failed"; exit 1; }
rank() { # day, nickname, score
  python3 - "$seed/server.db" "$1" "$2" "$3" <<'PY' || exit 1
import sqlite3, sys
db, day, name, score = sys.argv[1:]
with sqlite3.connect(db) as c:
    c.execute("INSERT INTO rankings (day, name_key, nickname, score, player_lv, atk, total_gem, language, at) "
              "VALUES (?, ?, ?, ?, 10, 100, 0, 'English', 0)", (day, name.lower(), name, float(score)))
PY
}
rank "$yesterday" mira 240.10; rank "$yesterday" hana 150.25; rank "$yesterday" sora 99.00
rank "$today" sora 212.07; rank "$today" hana 150.25; rank "$today" mira 60.25

source scripts/window_driven.sh
mkdir -p "$data/save" && cp "$seed/settings.json" "$seed/server.db" "$data/save/"

tap_pause=0.6
at_title || exit 1
tap 640 360
wait_for "connect time" 20 || exit 1
sleep 2
xdotool key 9
wait_for "sora,212.07" 10 || exit 1
sleep 0.5
shot ranking_award || exit 1
# The award pop-up's button, 110 below the middle.
tap 640 470
shot ranking_today || exit 1
# The toggle, 230 left of and 190 below the middle.
tap 410 550
wait_for "mira,240.10" 10 || exit 1
sleep 0.5
shot ranking_yesterday || exit 1
tap 410 550
# The screen's close button in its top-right corner, then the home screen's once-a-day button (its left part).
tap 1020 120
tap 1115 488
shot once_a_day || exit 1
xdotool windowclose "$window" 2>/dev/null || kill "$game"
wait "$game" 2>/dev/null
s="$data/save/settings.json"
grep -q '"RANK_AWARD_GET_CHK": 1' "$s" && grep -q '"GEM_TOTAL": 2100' "$s" \
  || { echo "$check: the award is not in the save"; grep -E 'RANK_AWARD|GEM_TOTAL' "$s"; exit 1; }
echo "$check: ok (the award taken and both days' tables shown through the window; screenshots in $shots)"
