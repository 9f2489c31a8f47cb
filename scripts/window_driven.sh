# Shared by the xdotool checks: starts the real window on a new data folder with the given extra options, logs
# to "$log", and gives wait_for, find_window, at_title, tap and shot. Source it after setting `check` to the
# check's name (and `shots` to a folder for shot, `tap_pause` to the seconds a tap waits, 0.4 unless set).
data=$(mktemp -d)
log="$data/window.log"
trap 'kill "$game" 2>/dev/null; wait "$game" 2>/dev/null; rm -rf "$data"' EXIT

(cd "$data" && exec dotnet "$OLDPWD/src/Zorvane.Desktop/bin/Release/net10.0/Zorvane.Desktop.dll" \
  --data-dir "$data/save" --verbose --width 1280 --height 720 "$@") >"$log" 2>&1 &
game=$!

wait_for() { # a line the game logs, within a number of seconds
  for _ in $(seq 1 $(( $2 * 10 ))); do grep -q "$1" "$log" && return 0; sleep 0.1; done
  echo "$check: no '$1' within $2 s"; grep -v "^INFO\|^ALSA" "$log" | tail -n 20; return 1
}

find_window() { # the game's window, into $window
  window=$(xdotool search --name '^Zorvane$' | head -n 1)
  [ -n "$window" ] || { echo "$check: no window"; return 1; }
}

at_title() { # the title waits for its tap: the window found and focused
  wait_for "title: waiting for the tap to start" 60 || return 1
  sleep 0.3
  find_window || return 1
  xdotool windowfocus "$window" 2>/dev/null || true
}

tap() { xdotool mousemove --window "$window" "$1" "$2" click 1; sleep "${tap_pause:-0.4}"; }

shots_taken=0
shot() { # F12, then the newest screenshot moves into the shots folder under the given name
  xdotool key F12
  shots_taken=$((shots_taken + 1))
  for _ in $(seq 1 100); do [ "$(grep -c "screenshot saved" "$log")" -ge "$shots_taken" ] && break; sleep 0.1; done
  [ "$(grep -c "screenshot saved" "$log")" -ge "$shots_taken" ] || { echo "$check: no screenshot $1"; return 1; }
  sleep 0.3
  local f; f=$(ls -t "$data"/screenshot-*.png | head -n 1)
  mv "$f" "$shots/$1.png"
}
