#!/usr/bin/env bash
# Screenshots of the medal shop and of a visit to the mine, in the real window under a virtual display. The medal
# run opens the shop (key 7) with 400 medals and selects the mole; the mine run, with the mole bought, opens the
# mine (key 8), starts it, mines until the pickaxe's last energy point is spent, and repairs it for 1000 gold.
# Usage: xvfb-run -a -s "-screen 0 1280x720x24" scripts/mine_shots.sh [OUT_DIR]
set -uo pipefail
cd "$(dirname "$0")/.."
out=$(realpath -m "${1:-mine-shots}")
mkdir -p "$out"
dotnet build src/Zorvane.Desktop -c Release --nologo -v quiet >/dev/null || exit 1
game_dll="$PWD/src/Zorvane.Desktop/bin/Release/net10.0/Zorvane.Desktop.dll"
for _ in $(seq 1 100); do xdotool getdisplaygeometry >/dev/null 2>&1 && break; sleep 0.1; done
failed=0

# A saved game past chapter 1, then steps: "key:K:SECONDS" presses a key, "click:X:Y:SECONDS" clicks the window at
# X, Y (the canvas is 1280 x 720, its centre at 640, 360), "wait:SECONDS" waits, "log:LINE:SECONDS" waits for a line the game logs and a
# bare NAME saves the frame as NAME.png.
shots() {
  local medals=$1 energy=$2; shift 2
  local data; data=$(mktemp -d)
  mkdir -p "$data/save"
  python3 - "$data/save/settings.json" "$medals" "$energy" <<'PY'
import json, sys, time
clear = "".join("a%03d" % n for n in range(1, 31))
json.dump({"format": 1,
           "int": {"TUTORIAL_SAVE_CHK": 2, "PLAYER_LV": 20, "HEART_NOW": 5, "MEDAL_TOTAL": int(sys.argv[2]),
                   "MINE_EQIP_NUM": 1, "MINE_ENERGY": int(sys.argv[3]), "GOLD_TOTAL": 1500, "STORAGE_MAX_INT": 6},
           "float": {},
           "string": {"PLAYER_NAME": "Shots", "LANGUAGE_STRING": "ENGLISH", "GAME_STAGE_CLEAR_A": clear,
                      "MEDAL_ITEM_GET_STRING": "a002" if int(sys.argv[2]) == 0 else "",
                      # Today's reset is done, so the daily calendar does not cover the screens.
                      "DAILY_STRING_SAVE": time.strftime("%a", time.gmtime()), "DAILY_DATE_SAVE": time.strftime("%Y/%m/%d", time.gmtime())}},
          open(sys.argv[1], "w"))
PY
  (cd "$data" && exec dotnet "$game_dll" --data-dir "$data/save" --verbose --width 1280 --height 720) >"$data/window.log" 2>&1 &
  local game=$!
  # The title waits for a tap; the play scene loads and fades in after it.
  for _ in $(seq 1 400); do grep -q "waiting for the tap" "$data/window.log" && break; sleep 0.1; done
  local window; window=$(xdotool search --name '^Zorvane$' | head -n 1)
  if [ -z "$window" ]; then echo "no window"; tail -n 5 "$data/window.log"; kill "$game" 2>/dev/null; rm -rf "$data"; return 1; fi
  xdotool windowfocus "$window" 2>/dev/null || true
  sleep 1
  xdotool mousemove --window "$window" 640 400 click 1
  sleep 8
  for step in "$@"; do
    IFS=: read -r kind a b c <<<"$step"
    case $kind in
      key) xdotool key "$a"; sleep "$b" ;;
      wait) sleep "$a" ;;
      click) xdotool mousemove --window "$window" "$a" "$b" click 1; sleep "$c" ;;
      log)
        local seen=1
        for _ in $(seq 1 $(( b * 10 ))); do grep -q "$a" "$data/window.log" && { seen=0; break; }; sleep 0.1; done
        [ $seen -eq 0 ] || { echo "no '$a' within $b s"; failed=1; } ;;
      *)
        local before; before=$(ls "$data"/screenshot-*.png 2>/dev/null | wc -l)
        xdotool key F12
        for _ in $(seq 1 50); do [ "$(ls "$data"/screenshot-*.png 2>/dev/null | wc -l)" -gt "$before" ] && break; sleep 0.1; done
        mv "$(ls -t "$data"/screenshot-*.png | head -n 1)" "$out/$kind.png"
        echo "$out/$kind.png: $(python3 scripts/png_colours.py "$out/$kind.png") colours" ;;
    esac
  done
  grep -q "stopped by an error" "$data/window.log" && { echo "the game stopped by an error"; failed=1; }
  kill "$game" 2>/dev/null; wait "$game" 2>/dev/null
  rm -rf "$data"
}

# The medal shop: the mole (the fourth good) selected, then its first buy tap.
shots 400 100 "key:7:1" "click:640:250:0.5" medal_shop "click:970:580:0.5" medal_armed
# The mine: the entrance, mining with the mole, the repair pop-up at zero energy, and repaired.
shots 0 1 "key:8:1" mine_pop "click:850:510:0.5" "wait:6" mining "wait:16" mine_repair \
  "click:520:470:1" mine_repaired
exit $failed
