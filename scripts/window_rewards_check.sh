#!/usr/bin/env bash
# The real window for a returning player on the first start of a new server day, with the game's own server: the
# calendar is closed with the back key, the home menu's roulette button opens the wheel and its spin button turns
# it to a prize; the achievements (key 5) show a reward to claim, which is claimed; the artifact collection (key 6)
# shows the owned artifacts and keys with a maximum mark and the summary, and a slot's detail. Driven by the
# display's own mouse and keys (xdotool), a screenshot at each step goes into the folder given (or the current one).
# Run under a virtual display: xvfb-run -a -s "-screen 0 1280x720x24" scripts/window_rewards_check.sh [FOLDER]
set -uo pipefail
cd "$(dirname "$0")/.."
check="window rewards check"
shots=$(realpath "${1:-.}")
mkdir -p "$shots"
set --
seed=$(mktemp -d)
trap 'rm -rf "$seed"' EXIT
cat >"$seed/settings.json" <<'JSON'
{
  "format": 1,
  "int": { "TUTORIAL_SAVE_CHK": 1, "DAY_BONUS_GET_NUMBER": 3, "DAY_BONUS_GET_CHK": 1, "PLAYER_LV": 5, "GEM_TOTAL": 7,
           "DAY_ROLL_CHK": 1, "ARTIFACT_3_TOTAL": 70, "ARTIFACT_5_TOTAL": 2, "ARTIFACT_14_TOTAL": 4, "KEY_1_TOTAL": 3,
           "KEY_7_TOTAL": 12 },
  "float": {},
  "string": { "LANGUAGE_STRING": "ENGLISH", "PLAYER_NAME": "Wheel", "DAILY_STRING_SAVE": "Xyz",
              "GAME_STAGE_CLEAR_A": "a001a002a003a004a005a006a007a008a009a010" }
}
JSON

source scripts/window_driven.sh
mkdir -p "$data/save" && cp "$seed/settings.json" "$data/save/"

at_title || exit 1
tap 640 360
wait_for "NEW DAY" 20 || exit 1
sleep 2
xdotool key Escape
sleep 0.6
# The roulette button stands at (560, 70) from the middle; the spin button at (220, -60) in the pop-up.
tap 1200 290
shot roulette_open || exit 1
tap 860 420
sleep 1.2
shot roulette_turning || exit 1
sleep 3
shot roulette_stopped || exit 1
xdotool key Escape
sleep 1
xdotool key 5
sleep 0.6
shot achievements || exit 1
# Achievement 2 (player level): its claim button at (-75, 98) on the achievement screen, whose middle stands 100 right of the window's.
tap 665 262
shot achievement_claimed || exit 1
xdotool key Escape
sleep 1
xdotool key 6
sleep 0.6
shot artifacts || exit 1
# Artifact 3's slot at (-245, 115).
tap 395 245
shot artifact_detail || exit 1
xdotool windowclose "$window" 2>/dev/null || kill "$game"
wait "$game" 2>/dev/null
s="$data/save/settings.json"
grep -q '"DAY_ROLL_CHK": 1' "$s" && grep -q '"ACHIEVE_2_GET_CHK": 1' "$s" && ! grep -q 'DAY_ROLL_PRIZE' "$s" \
  || { echo "$check: the spin and the claim are not in the save"; grep -E 'DAY_ROLL|ACHIEVE_2|GEM_TOTAL' "$s"; exit 1; }
echo "$check: ok (the wheel spun, an achievement was claimed and the collection opened; screenshots in $shots)"
