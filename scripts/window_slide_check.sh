#!/usr/bin/env bash
# The real window in a battle, driven by the display's own mouse (xdotool): the mouse button goes down on the left
# move button, slides onto the right one without lifting, and comes up there. The heroine must take the slide as
# the right button's press and walk right until the lift. Run under a virtual display:
# xvfb-run -a -s "-screen 0 1280x720x24" scripts/window_slide_check.sh
set -uo pipefail
cd "$(dirname "$0")/.."
check="window slide check"
source scripts/window_driven.sh --stage a004

wait_for "battle_time_start" 90 || exit 1
sleep 0.5
find_window || exit 1
xdotool windowfocus "$window" 2>/dev/null || true
# The move buttons stand at the lower left of the 1280 x 720 view: left at (95, 615), right at (235, 615).
xdotool mousemove --window "$window" 95 615 mousedown 1
sleep 0.6
for x in 120 150 180 210 235; do xdotool mousemove --window "$window" "$x" 615; sleep 0.05; done
wait_for "move enter right at" 5 || exit 1
sleep 1
xdotool mouseup 1
wait_for "move up right at" 5 || exit 1
from=$(sed -n 's/^move enter right at \(-\?[0-9]*\)$/\1/p' "$log" | tail -n 1)
to=$(sed -n 's/^move up right at \(-\?[0-9]*\)$/\1/p' "$log" | tail -n 1)
if [ -z "$from" ] || [ -z "$to" ] || [ "$to" -le $(( from + 100 )) ]; then
  echo "window slide check: she did not walk right after the slide (from ${from:-?} to ${to:-?})"
  exit 1
fi
echo "window slide check: ok (a press slid from the left move button onto the right one; she walked from $from to $to)"
