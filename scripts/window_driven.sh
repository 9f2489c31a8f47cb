# Shared by the xdotool checks: starts the real window on a new data folder with the given extra options, logs
# to "$log", and gives wait_for and find_window. Source it after setting `check` to the check's name.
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
