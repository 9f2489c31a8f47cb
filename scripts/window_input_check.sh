#!/usr/bin/env bash
# The real window on a new data folder, driven by the display's own mouse and keyboard events (xdotool): quick
# clicks (press and release at once) start the title and focus the name box, typed letters and Enter create the
# nickname, and a quick F12 tap saves a screenshot. Run under a virtual display: xvfb-run -a scripts/window_input_check.sh
set -uo pipefail
cd "$(dirname "$0")/.."
check="window input check"
source scripts/window_driven.sh

at_title || exit 1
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
