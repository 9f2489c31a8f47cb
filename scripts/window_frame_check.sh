#!/usr/bin/env bash
# What a player does to the window itself, through the display's own events (xdotool, and scripts/x_window.py for
# what a window manager would do): a returning player's world map in windows of other shapes, each clicked where a
# stage is drawn (also in the frame right after a resize) and kept in a screenshot; a press held on a stage while
# the window loses focus and lifted later is no click; in a battle a held key lets go when focus goes, minimising
# and losing focus save the game, and the close button ends it saved with a clean exit; closed on the title and in
# the middle of a fade it exits cleanly too, and asked to end while minimised it does; clicks sent within one frame
# each count. Run under a virtual display:
# xvfb-run -a -s "-screen 0 1280x720x24" scripts/window_frame_check.sh [SHOTS_DIR]
set -uo pipefail
cd "$(dirname "$0")/.."
check="window frame check"
shots=${1:-$(mktemp -d)}
mkdir -p "$shots"
data=$(mktemp -d)
game=
trap '[ -n "$game" ] && kill "$game" 2>/dev/null; rm -rf "$data"' EXIT
xw() { python3 scripts/x_window.py "$@"; }
fail() { echo "$check: $*"; grep -v "^INFO\|^ALSA" "$log" | tail -n 20; exit 1; }

# launch NAME [OPTIONS...]: the window of a returning player in its own data folder, into $game, $log and $save.
launch() {
  save="$data/$1/save"
  log="$data/$1/window.log"
  mkdir -p "$save"
  cat >"$save/settings.json" <<'JSON'
{
  "format": 1,
  "int": { "TUTORIAL_SAVE_CHK": 2, "PLAYER_LV": 7, "GOLD_TOTAL": 500, "GEM_TOTAL": 300, "HEART_NOW": 5 },
  "float": {},
  "string": { "PLAYER_NAME": "Windy", "LANGUAGE_STRING": "ENGLISH", "GAME_STAGE_CLEAR_A": "a001a002" }
}
JSON
  shift
  (cd "$data" && ZORVANE_OFFLINE=1 exec dotnet "$OLDPWD/src/Zorvane.Desktop/bin/Release/net10.0/Zorvane.Desktop.dll" \
    --data-dir "$save" --verbose --width 1280 --height 720 "$@") >"$log" 2>&1 &
  game=$!
}
wait_for() { # a line the game logs, within a number of seconds
  for _ in $(seq 1 $(( $2 * 10 ))); do grep -q "$1" "$log" && return 0; sleep 0.1; done
  fail "no '$1' within $2 s"
}
count() { grep -c "$1" "$log"; }
grows() { # a count of logged lines passes a number within a number of seconds
  for _ in $(seq 1 $(( $3 * 10 ))); do [ "$(count "$1")" -gt "$2" ] && return 0; sleep 0.1; done
  return 1
}
find_window() {
  window=$(xdotool search --name '^Zorvane$' | head -n 1)
  [ -n "$window" ] || fail "no window"
  xdotool windowfocus "$window" 2>/dev/null || true
}
shot() { # F12, then the newest screenshot moves into the shots folder under the given name
  local before; before=$(count "screenshot saved")
  xdotool key F12
  grows "screenshot saved" "$before" 10 || fail "no screenshot $1"
  sleep 0.3
  mv "$(ls -t "$data"/screenshot-*.png | head -n 1)" "$shots/$1.png"
}
# closed WHAT: the close button ends the game within 30 s with exit code 0, its stored settings whole.
closed() {
  xw close "$window"
  for _ in $(seq 1 300); do kill -0 "$game" 2>/dev/null || break; sleep 0.1; done
  kill -0 "$game" 2>/dev/null && fail "still running 30 s after the close button $1"
  wait "$game"
  local rc=$?
  game=
  [ "$rc" -eq 0 ] || fail "closed $1, the game exited with $rc"
  grep -q "stopped by an error\|could not be saved" "$log" && fail "closed $1, the game reported an error"
  python3 -c 'import json,sys; s=json.load(open(sys.argv[1])); sys.exit(s["string"]["PLAYER_NAME"] != "Windy")' \
    "$save/settings.json" || fail "closed $1, the stored settings are not whole"
}

# Where a point of the 1280 x 720 picture is drawn in a window of W x H: the game keeps a shape from 16:9 to 18:9,
# as large as fits, centred, with black bars beyond.
place() { # X Y W H -> "x y"
  awk -v x="$1" -v y="$2" -v w="$3" -v h="$4" 'BEGIN {
    a = w / h; vw = w; vh = h
    if (a > 2) { vw = h * 2 } else if (a < 16 / 9) { vh = w * 9 / 16 }
    l = int((w - vw) / 2); t = int((h - vh) / 2); s = vh / 720
    printf "%d %d", l + vw / 2 + (x - 640) * s, t + vh / 2 + (y - 360) * s }'
}
# Stage 1 and stage 4 of the first zone on the world map, in the 1280 x 720 picture.
stage1="167 195"
stage4="482 195"

# 1. The world map in windows of other shapes.
launch map
wait_for "title: waiting for the tap to start" 60
sleep 0.3
find_window
xdotool mousemove --window "$window" 640 500 click 1
wait_for "^language_string = " 30
sleep 3
xdotool key m
sleep 2
for try in 1 2 3; do
  xdotool mousemove --window "$window" $stage4 click 1
  grows "^stage a004 kind" 0 3 && break
done
[ "$(count "^stage a004 kind")" -gt 0 ] || fail "the map's stage 4 took no click"
xdotool key Escape
sleep 0.5

# A press held on stage 1 while another window takes the keyboard, lifted there, then the focus back: no pop-up.
before=$(count "SAVE INVEN!")
xdotool mousemove --window "$window" $stage1 mousedown 1
sleep 0.5
xw unfocus "$window"
wait_for "window: focus lost" 5
grows "SAVE INVEN!" "$before" 5 || fail "losing focus did not save"
xdotool mouseup 1
sleep 0.5
xw focus "$window"
wait_for "window: focus back" 5
sleep 0.5
[ "$(count "^stage a001 kind")" -eq 0 ] || fail "a press held while the window lost focus opened stage 1"
# Held again, focus gone and back while still held, then lifted: no pop-up either.
xdotool mousemove --window "$window" $stage1 mousedown 1
sleep 0.3
xw unfocus "$window"
sleep 0.5
xw focus "$window"
sleep 0.5
xdotool mouseup 1
sleep 0.5
[ "$(count "^stage a001 kind")" -eq 0 ] || fail "a press held across a focus loss opened stage 1 when lifted"

# A window manager keeps the window no smaller than the game's captions can be read in.
[ "$(xw minsize "$window")" = "640 360" ] || fail "the window's smallest size is $(xw minsize "$window"), not 640 360"

# Each shape: the window resized and stage 1 clicked in the same breath, where it is now drawn; its pop-up shows.
opened=0
for size in 800x600 960x720 1280x640 1280x500 640x700 1280x720; do
  w=${size%x*} h=${size#*x}
  xdotool windowsize "$window" "$w" "$h" mousemove --window "$window" $(place $stage1 "$w" "$h") click 1
  grows "^stage a001 kind" "$opened" 5 || fail "in a $size window the click on stage 1 found nothing"
  opened=$((opened + 1))
  sleep 0.5
  shot "map-$size"
  xdotool key Escape
  sleep 0.5
done
closed "on the world map"

# 2. A battle: a held key, the focus, minimising, the close button.
launch battle --stage a004
wait_for "battle_time_start" 90
sleep 0.5
find_window
# Two and three clicks on the right move button, each pressed and released at once, all sent within one frame:
# each is a click of its own (the game logs every lift of the button).
for clicks in 2 3; do
  before=$(count "^move up right")
  xdotool mousemove --window "$window" 235 615 click --repeat "$clicks" --delay 0 1
  grows "^move up right" $((before + clicks - 1)) 5
  sleep 0.5
  [ "$(count "^move up right")" -eq $((before + clicks)) ] \
    || fail "$clicks clicks within one frame came as $(( $(count "^move up right") - before ))"
done
xdotool keydown Right
sleep 1
before=$(count "^move up right")
xw unfocus "$window"
wait_for "window: focus lost" 5
grows "^move up right" "$before" 5 || fail "a key held when the window lost focus stayed held"
xw focus "$window"
sleep 0.3
xdotool keyup Right
wait_for "window: focus back" 5
shot battle-focus-back
before=$(count "SAVE INVEN!")
xw minimise "$window"
wait_for "window: minimised" 5
grows "SAVE INVEN!" "$before" 5 || fail "minimising did not save"
sleep 2
xw restore "$window"
wait_for "window: restored" 5
sleep 1
shot battle-restored
before=$(count "SAVE INVEN!")
closed "in a battle"
[ "$(count "SAVE INVEN!")" -gt "$before" ] || fail "closing in a battle did not save"

# 3. Closed on the title, and in the middle of the fade into a battle.
launch title
wait_for "title: waiting for the tap to start" 60
find_window
closed "on the title"
launch fade --stage a004
wait_for "window: started stage a004" 90
find_window
closed "in the fade into a battle"

# 4. Minimised, then asked to end (as a desktop's log-out does): it ends at once, saved, with a clean exit.
launch minimised --stage a004
wait_for "battle_time_start" 90
find_window
xw minimise "$window"
wait_for "window: minimised" 5
before=$(count "SAVE INVEN!")
kill -TERM "$game"
for _ in $(seq 1 300); do kill -0 "$game" 2>/dev/null || break; sleep 0.1; done
kill -0 "$game" 2>/dev/null && fail "a minimised game went on 30 s after it was asked to end"
wait "$game"
rc=$?
game=
[ "$rc" -eq 0 ] || fail "asked to end while minimised, the game exited with $rc"
[ "$(count "SAVE INVEN!")" -gt "$before" ] || fail "asked to end while minimised, the game did not save"

echo "$check: ok (clicks landed in six window shapes, two and three clicks within a frame each counted, a press held over a focus loss clicked nothing, a held key let go, focus loss and minimising saved, closed cleanly four times, ended while minimised)"
