#!/usr/bin/env bash
# Sets up what is missing, builds everything, runs the test suite and a smoke run of the real window
# under a virtual display, and ends with one line: "tests: N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")"
scripts/setup.sh || exit 1

out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT

if ! dotnet build Zorvane.slnx -c Release --nologo -v quiet; then
  echo "tests: 0 passed, 1 failed"
  exit 1
fi

dotnet test tests/Zorvane.Tests -c Release --no-build --nologo \
  --logger "trx;LogFileName=results.trx" --logger "console;verbosity=minimal" --results-directory "$out"
trx="$out/results.trx"
passed=0
failed=0
if [ -f "$trx" ]; then
  counters=$(grep -o '<Counters [^>]*>' "$trx" | head -n 1)
  passed=$(sed -n 's/.* passed="\([0-9]*\)".*/\1/p' <<<"$counters")
  failed=$(sed -n 's/.* failed="\([0-9]*\)".*/\1/p' <<<"$counters")
  errors=$(sed -n 's/.* error="\([0-9]*\)".*/\1/p' <<<"$counters")
  failed=$(( ${failed:-0} + ${errors:-0} ))
  passed=${passed:-0}
else
  failed=$((failed + 1))
fi

# The real window: 120 frames under a virtual display, with a screenshot that must show a picture.
shot="$out/window.png"
if xvfb-run -a -s "-screen 0 1280x720x24" \
     dotnet src/Zorvane.Desktop/bin/Release/net10.0/Zorvane.Desktop.dll \
       --frames 120 --screenshot "$shot" --data-dir "$out/window-data" >"$out/window.log" 2>&1 \
   && [ -s "$shot" ] && colours=$(python3 scripts/png_colours.py "$shot") && [ "$colours" -gt 16 ]; then
  echo "window smoke run: ok ($colours colours in the last frame)"
  passed=$((passed + 1))
else
  echo "window smoke run: FAILED (colours: ${colours:-none})"
  tail -n 30 "$out/window.log"
  failed=$((failed + 1))
fi

# A stage played through the window's own keys: a scripted player clears a001 and the result screen shows.
shot="$out/autoplay.png"
if xvfb-run -a -s "-screen 0 1280x720x24" \
     dotnet src/Zorvane.Desktop/bin/Release/net10.0/Zorvane.Desktop.dll \
       --stage a001 --autoplay --frames 20000 --screenshot "$shot" --data-dir "$out/autoplay-data" --verbose \
       >"$out/autoplay.log" 2>&1 \
   && grep -q "autoplay: the stage is won" "$out/autoplay.log" && grep -q "^clear_start" "$out/autoplay.log"; then
  echo "window autoplay run: ok (a001 cleared with the keys)"
  passed=$((passed + 1))
else
  echo "window autoplay run: FAILED"
  grep -v "^INFO" "$out/autoplay.log" | tail -n 30
  failed=$((failed + 1))
fi

# A new player's first start in the window: the scripted player plays the opening tutorial home.
shot="$out/tutorial.png"
if xvfb-run -a -s "-screen 0 1280x720x24" \
     dotnet src/Zorvane.Desktop/bin/Release/net10.0/Zorvane.Desktop.dll \
       --autoplay --frames 12000 --screenshot "$shot" --data-dir "$out/tutorial-data" --verbose \
       >"$out/tutorial.log" 2>&1 \
   && grep -q "autoplay: the tutorial is over, home" "$out/tutorial.log"; then
  echo "window tutorial run: ok (played from an empty data folder to the home screen)"
  passed=$((passed + 1))
else
  echo "window tutorial run: FAILED"
  grep -v "^INFO" "$out/tutorial.log" | tail -n 30
  failed=$((failed + 1))
fi

echo "tests: $passed passed, $failed failed"
[ "$failed" -eq 0 ]
