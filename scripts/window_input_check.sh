#!/usr/bin/env bash
# The real window on a new data folder, driven by the display's own mouse and keyboard events (xdotool): quick
# clicks (press and release at once) start the title and focus the name box, typed letters and Enter create the
# nickname, and a quick F12 tap saves a screenshot. Run under a virtual display: xvfb-run -a scripts/window_input_check.sh
set -uo pipefail
cd "$(dirname "$0")/.."
data=$(mktemp -d)
log="$data/window.log"
trap 'kill "$game" 2>/dev/null; wait "$game" 2>/dev/null; rm -rf "$data"' EXIT

(cd "$data" && exec dotnet "$OLDPWD/src/Zorvane.Desktop/bin/Release/net10.0/Zorvane.Desktop.dll" \
  --data-dir "$data/save" --verbose --width 1280 --height 720) >"$log" 2>&1 &
game=$!

wait_for() { # a line the game logs, within a number of seconds
  for _ in $(seq 1 $(( $2 * 10 ))); do grep -q "$1" "$log" && return 0; sleep 0.1; done
  echo "window input check: no '$1' within $2 s"; grep -v "^INFO\|^ALSA" "$log" | tail -n 20; return 1
}

wait_for "title: waiting for the tap to start" 60 || exit 1
sleep 0.3
window=$(xdotool search --name '^Zorvane$' | head -n 1)
[ -n "$window" ] || { echo "window input check: no window"; exit 1; }
xdotool windowfocus "$window" 2>/dev/null || true
# The window's middle: the title's start button under the faded logo, then the name box in the pop-up.
xdotool mousemove --window "$window" 640 360 click 1
wait_for "title: asking for a nickname" 5 || exit 1
sleep 0.3
xdotool mousemove --window "$window" 640 370 click 1
sleep 0.3
xdotool type --delay 60 "Typist"
xdotool key Return
wait_for "^insert_ok" 15 || exit 1
xdotool key F12
wait_for "screenshot saved" 10 || exit 1
echo "window input check: ok (quick clicks, typing, Enter and a key tap reached the game)"
