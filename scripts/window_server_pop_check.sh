#!/usr/bin/env bash
# The real window for a returning Korean player whose game's own server knows a newer version and offers an event
# gift, on the first start of a new server day: the calendar opens over the home screen with day 4 to claim, and
# behind it wait the event and version pop-ups. Driven by the display's own mouse and keys (xdotool), it claims
# day 4, closes the calendar, claims the gift and saves a screenshot at each step into the folder given (or the
# current one). Run under a virtual display: xvfb-run -a scripts/window_server_pop_check.sh [FOLDER]
set -uo pipefail
cd "$(dirname "$0")/.."
check="window server pop-up check"
shots=$(realpath "${1:-.}")
set --
seed=$(mktemp -d)
trap 'rm -rf "$seed"' EXIT
cat >"$seed/settings.json" <<'JSON'
{
  "format": 1,
  "int": { "TUTORIAL_SAVE_CHK": 1, "DAY_BONUS_GET_NUMBER": 3, "DAY_BONUS_GET_CHK": 1, "PLAYER_LV": 5 },
  "float": {},
  "string": { "LANGUAGE_STRING": "KOREA", "PLAYER_NAME": "달빛", "DAILY_STRING_SAVE": "Xyz", "EVENT_NUMBER_STRING": "3" }
}
JSON
server() { dotnet src/Zorvane.Server/bin/Release/net10.0/zorvane-server.dll "$@" --db "$seed/server.db" >/dev/null; }
server version 120 && server event 4 "Spring gift" legend || { echo "$check: the server commands failed"; exit 1; }
# The game registers the seeded nickname with its own server at the first report; the event needs no registration.

source scripts/window_driven.sh
mkdir -p "$data/save" && cp "$seed/settings.json" "$seed/server.db" "$data/save/"

at_title || exit 1
tap 640 360
wait_for "NEW DAY" 20 || exit 1
sleep 2
shot calendar_day_4 || exit 1
# Day 4's claim button: its tile stands at (200, 115) from the middle, the button 60 below the tile's middle.
tap 840 305
shot calendar_claimed || exit 1
xdotool key Escape
sleep 0.4
shot event_gift || exit 1
# The event pop-up's claim button, 120 left of and 150 below the middle.
tap 520 510
shot version || exit 1
xdotool windowclose "$window" 2>/dev/null || kill "$game"
wait "$game" 2>/dev/null
s="$data/save/settings.json"
grep -q '"DAY_BONUS_GET_CHK": 1' "$s" && grep -q '"EVENT_NUMBER_STRING": "4"' "$s" && grep -q '"STONE_LEGEND_1_TOTAL": 12' "$s" \
  || { echo "$check: the claims are not in the save"; grep -E 'DAY_BONUS|EVENT|STONE_LEGEND' "$s"; exit 1; }
echo "$check: ok (day 4 and the event gift claimed through the window; screenshots in $shots)"
