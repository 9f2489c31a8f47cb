#!/usr/bin/env bash
# The real window of a returning player, driven by the display's own mouse (xdotool): the home screen's OPTION
# button opens the options, Save and its confirm write the cloud's saved game twice (the confirm and the saving
# text's second save), the Saved state button shows the services' saved-game screen over the game, Escape closes
# it, and the share button copies the game's name and link. Run under a virtual display:
# xvfb-run -a -s "-screen 0 1280x720x24" scripts/window_options_check.sh
set -uo pipefail
cd "$(dirname "$0")/.."
check="window options check"
data=$(mktemp -d)
log="$data/window.log"
trap 'kill "$game" 2>/dev/null; wait "$game" 2>/dev/null; rm -rf "$data"' EXIT
mkdir -p "$data/save"
cat >"$data/save/settings.json" <<'JSON'
{
  "format": 1,
  "int": { "TUTORIAL_SAVE_CHK": 1, "PLAYER_LV": 7, "GOLD_TOTAL": 500, "GEM_TOTAL": 300, "HEART_NOW": 5 },
  "float": {},
  "string": { "PLAYER_NAME": "Optis", "LANGUAGE_STRING": "ENGLISH", "GAME_STAGE_CLEAR_A": "a001a002" }
}
JSON

(cd "$data" && ZORVANE_OFFLINE=1 exec dotnet "$OLDPWD/src/Zorvane.Desktop/bin/Release/net10.0/Zorvane.Desktop.dll" \
  --data-dir "$data/save" --verbose --width 1280 --height 720) >"$log" 2>&1 &
game=$!

wait_for() { # a line the game logs, within a number of seconds
  for _ in $(seq 1 $(( $2 * 10 ))); do grep -q "$1" "$log" && return 0; sleep 0.1; done
  echo "$check: no '$1' within $2 s"; grep -v "^INFO\|^ALSA" "$log" | tail -n 20; return 1
}
count() { grep -c "$1" "$log"; }

wait_for "title: waiting for the tap to start" 60 || exit 1
sleep 0.3
window=$(xdotool search --name '^Zorvane$' | head -n 1)
[ -n "$window" ] || { echo "$check: no window"; exit 1; }
xdotool mousemove --window "$window" 640 500 click 1
wait_for "^language_string = " 30 || exit 1
sleep 3
# The OPTION button, the options screen's Save, then the save pop-up's confirm; taken again while no save comes, as
# the screens take taps later on a loaded machine.
for try in 1 2 3; do
  xdotool mousemove --window "$window" 80 410 click 1
  sleep 0.5
  xdotool mousemove --window "$window" 490 350 click 1
  sleep 0.5
  xdotool mousemove --window "$window" 510 500 click 1
  for _ in $(seq 1 100); do [ "$(count '^savegame$')" -ge 1 ] && break 2; sleep 0.1; done
done
# The saving text's save comes half a second of play after the confirm's, later on a loaded machine.
for _ in $(seq 1 600); do [ "$(count '^savegame$')" -ge 2 ] && break; sleep 0.1; done
[ "$(count '^savegame$')" -ge 2 ] || { echo "$check: the confirm and the saving text did not both save"; exit 1; }
[ -s "$data/save/savedgame-Zorvane.dat" ] || { echo "$check: no saved game in the data folder"; exit 1; }
# The saving text closes its pop-up after 5 s of play; then the saved-game screen, a screenshot of it, Escape and
# the share. A loaded machine plays those seconds slower than the clock: while the pop-up still stands, the taps find
# nothing to press, so the steps are taken again until the share is heard.
sleep 6
for try in $(seq 1 8); do
  xdotool mousemove --window "$window" 870 350 click 1
  sleep 0.5
  xdotool key F12
  wait_for "screenshot saved" 10 || exit 1
  xdotool key Escape
  sleep 0.5
  xdotool mousemove --window "$window" 970 440 click 1
  for _ in $(seq 1 50); do grep -q "^zorvane: shared: Zorvane " "$log" && break 2; sleep 0.1; done
done
wait_for "^zorvane: shared: Zorvane " 1 || exit 1
shot=$(ls "$data"/screenshot-*.png | head -n 1)
colours=$(python3 scripts/png_colours.py "$shot")
[ "$colours" -gt 16 ] || { echo "$check: the screenshot shows no picture"; exit 1; }
# The game quits as on Ctrl+C, saving, before the verdict. A game started from a shell that ignores Ctrl+C (under
# nohup, from a background launcher) ignores it too, so a termination request, which quits the same way, follows.
kill -INT "$game" 2>/dev/null
for _ in $(seq 1 100); do kill -0 "$game" 2>/dev/null || break; sleep 0.1; done
kill -TERM "$game" 2>/dev/null
wait "$game" 2>/dev/null
echo "window options check: ok (options opened, two cloud saves written, the saved-game screen shown, the link shared)"
