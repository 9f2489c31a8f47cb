#!/usr/bin/env bash
# Screenshots of the heroine's effects and of the prey, in the real window under a virtual display: on a stage
# of zone a she looses Crossbow's volley (skill button A) and casts Ground smash (S); on the zone's hunting
# stage the rabbits wander, stand and turn. Each run starts from a saved game past the opening with both
# skills in their slots and a forest key.
# Usage: xvfb-run -a -s "-screen 0 1280x720x24" scripts/player_effect_shots.sh [OUT_DIR]
set -uo pipefail
cd "$(dirname "$0")/.."
out=$(realpath -m "${1:-effect-shots}")
mkdir -p "$out"
dotnet build src/Zorvane.Desktop -c Release --nologo -v quiet >/dev/null || exit 1
game_dll="$PWD/src/Zorvane.Desktop/bin/Release/net10.0/Zorvane.Desktop.dll"
# The virtual display may still be coming up.
for _ in $(seq 1 100); do xdotool getdisplaygeometry >/dev/null 2>&1 && break; sleep 0.1; done

# A stage, then steps: "KEY:SECONDS" presses a key and waits, a bare NAME saves the frame as NAME.png.
shots() {
  local stage=$1; shift
  local data; data=$(mktemp -d)
  mkdir -p "$data/save"
  python3 - "$data/save/settings.json" <<'PY'
import json, sys
json.dump({"format": 1,
           "int": {"TUTORIAL_SAVE_CHK": 2, "PLAYER_LV": 20, "HEART_NOW": 5, "KEY_1_TOTAL": 3,
                   "SKILL_SLOT_1": 6, "SKILL_SLOT_2": 5},
           "float": {},
           "string": {"PLAYER_NAME": "Shots", "SKILL_6_STRING": "s060s064", "SKILL_5_STRING": "s050"}},
          open(sys.argv[1], "w"))
PY
  (cd "$data" && exec dotnet "$game_dll" --data-dir "$data/save" --verbose --width 1280 --height 720 --stage "$stage") \
    >"$data/window.log" 2>&1 &
  local game=$!
  local ok=1
  for _ in $(seq 1 600); do grep -q "battle_time_start" "$data/window.log" && { ok=0; break; }; sleep 0.1; done
  if [ $ok -ne 0 ]; then
    echo "$stage: the battle never started"; grep -v "^ALSA\|^INFO" "$data/window.log" | tail -n 5
    kill "$game" 2>/dev/null; rm -rf "$data"; return 1
  fi
  sleep 0.5
  local window; window=$(xdotool search --name '^Zorvane$' | head -n 1)
  xdotool windowfocus "$window" 2>/dev/null || true
  for step in "$@"; do
    if [[ $step == *:* ]]; then xdotool key "${step%%:*}"; sleep "${step##*:}"; continue; fi
    local before; before=$(ls "$data"/screenshot-*.png 2>/dev/null | wc -l)
    xdotool key F12
    for _ in $(seq 1 50); do [ "$(ls "$data"/screenshot-*.png 2>/dev/null | wc -l)" -gt "$before" ] && break; sleep 0.1; done
    mv "$(ls -t "$data"/screenshot-*.png | head -n 1)" "$out/$step.png"
    echo "$out/$step.png: $(python3 scripts/png_colours.py "$out/$step.png") colours"
  done
  kill "$game" 2>/dev/null; wait "$game" 2>/dev/null
  rm -rf "$data"
}

shots a004 "a:0.95" volley "Shift_L:3" "s:1.2" ground_smash
shots a999 "Right:4" prey_1 "Right:0.05" "Left:2" prey_2
