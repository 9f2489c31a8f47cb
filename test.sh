#!/usr/bin/env bash
# Sets up what is missing, builds everything, runs the test suite and a smoke run of the real window
# under a virtual display, and ends with one line: "tests: N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")"
scripts/setup.sh --tests || exit 1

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

# One window check under a virtual display: its last line when it passes, its last 30 lines when it fails.
# window_check NAME LOG SCRIPT [ARGS...]
window_check() {
  local name=$1 log="$out/$2.log"
  shift 2
  if xvfb-run -a -s "-screen 0 1280x720x24" "$@" >"$log" 2>&1; then
    tail -n 1 "$log"
    passed=$((passed + 1))
  else
    echo "$name: FAILED"
    tail -n 30 "$log"
    failed=$((failed + 1))
  fi
}

# A new player's road, played by the scripted player through the window's own input from an empty data folder:
# the title and a new nickname, the opening tutorial, the first weapon equipped from the bag, the map, a001 with
# its loot picked up, the first skill room s010 solved by walking to its pedestals and striking them and its book
# taken; between stages home to the shop for potions, to the bag (auto equip, a potion into its slot, the low
# grades sold) and, with gold left over five potions, to the blacksmith (the low grades broken into stones, missing
# stones crafted, the weapon's level raised while stones and gold last; how often depends on what the stages pay
# and she drinks, so it is printed but not required); the first trap stage a003 crossed by dashing over its traps and breaking its
# rolling stones, a004, a005, the skill rooms s011 and s020, a006 to a009, drinking from the potion button when low;
# the first arrow stage a010 won from the tower by shooting at the nearest monster in reach and letting the empty
# quiver fill; a011, the skill room s080 and a012; back on the map with a013 open. Sixteen game frames a drawn
# frame: the run's server requests wait as long in real time as play's.
# It drives itself frame by frame, so it runs beside the checks below, which mostly wait on the display;
# its verdict comes after them.
road_shot="$out/road.png"
xvfb-run -a -s "-screen 0 1280x720x24" \
  dotnet src/Zorvane.Desktop/bin/Release/net10.0/Zorvane.Desktop.dll \
    --autoplay --steps 16 --until a012 --frames 25000 --screenshot "$road_shot" --data-dir "$out/road-data" --verbose >"$out/road.log" 2>&1 &
road_pid=$!
# xvfb-run picks a free display by its lock file: give the road's display time to take its number first.
sleep 3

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

# The real window driven by the display's own mouse and keyboard: quick clicks, typing a nickname, Enter, a key tap.
window_check "window input check" input scripts/window_input_check.sh

# A press held on the left move button slides onto the right one in a battle: she turns and walks right.
window_check "window slide check" slide scripts/window_slide_check.sh

# The window itself: the map clicked in windows of six shapes (also right after a resize), a press held over a
# focus loss clicks nothing, a held key lets go, focus loss and minimising save, and the close button (on the map,
# in a battle, on the title, in a fade) quits saved with a clean exit.
window_check "window frame check" frame scripts/window_frame_check.sh "$out/frame-shots"

# A returning Korean player on a new server day: the calendar with day 4 to claim over the event gift and the
# version pop-up, claimed and closed through the window's own input, with a screenshot of each step.
mkdir -p "$out/server-pops"
window_check "window server pop-up check" server-pops scripts/window_server_pop_check.sh "$out/server-pops"

# The shop's offers in the window: the bundle bought fills the bag with six items; each other pop-up opens.
window_check "window shop check" shop scripts/window_shop_check.sh "$out/shop-shots"

# A level-10 player ranked yesterday: the ranking screen with today's table and the award, taken through the
# window's own input, yesterday's table, and the once-a-day screen, with a screenshot of each step.
mkdir -p "$out/dungeons"
window_check "window dungeon check" dungeons scripts/window_dungeon_check.sh "$out/dungeons"

# A returning player with 120 gems opens the shop's gem popup and buys the first pack on the store's card through
# the window's own input; the save must hold 1120 gems and no unfinished purchase.
mkdir -p "$out/gem-packs"
window_check "window gem pack check" gem-packs scripts/window_gem_check.sh "$out/gem-packs"

# The options screen in the real window: opened from home, a cloud save confirmed, the saved-game screen, the share.
window_check "window options check" options scripts/window_options_check.sh

# A returning player on a new server day: the roulette spun, an achievement claimed and the artifact collection
# with a slot's detail, through the window's own input, with a screenshot of each step.
mkdir -p "$out/rewards"
window_check "window rewards check" rewards scripts/window_rewards_check.sh "$out/rewards"

# A level-40 player in the bag and at the blacksmith: an item sold and one dismantled, each asked once more, and her
# helmet raised a level from the home screen's Upgrade button, through the window's own input; the save must hold them.
mkdir -p "$out/bag-smith"
window_check "window bag and blacksmith check" bag-smith scripts/window_bag_smith_check.sh "$out/bag-smith"

# A returning player in full gear enters the boss dungeon, the arrow tower and the trap dungeon from the once-a-day
# screen through the window's own input and leaves each through the back key's camp question; none is locked for today.
mkdir -p "$out/day-dungeons"
window_check "window once-a-day dungeon check" day-dungeons scripts/window_day_dungeon_check.sh "$out/day-dungeons"

# A seasoned challenger with 40 gems climbs the tower through the window's own input, played by the scripted player:
# the map's TOWER entrance, the season joined from the game's own server, floor 1 cleared, the portal she cannot pay
# for closed, floor 2 won; the save must hold floor 3 open, her gems and the season.
mkdir -p "$out/tower"
window_check "window tower check" tower scripts/window_tower_check.sh "$out/tower"

# The road run started above: its verdict.
wait "$road_pid"
road=$?
grep "^autoplay: " "$out/road.log" | grep -v "^autoplay: a drop at" | sed 's/^/  /'
cleared() { grep -q "^autoplay: cleared $1: " "$out/road.log"; }
if [ "$road" -eq 0 ] \
   && grep -q "^autoplay: the nickname .* was accepted" "$out/road.log" \
   && grep -q "^autoplay: the tutorial is over, home" "$out/road.log" \
   && grep -q "^autoplay: the first weapon goes on from the bag" "$out/road.log" \
   && grep -Eq "^autoplay: cleared a001: gold [0-9]+ \([1-9][0-9]* picked up, [1-9][0-9]* clear reward\)" "$out/road.log" \
   && cleared s010 \
   && grep -q "^autoplay: a potion bought in the shop: " "$out/road.log" \
   && grep -q "^autoplay: a potion goes on from the bag" "$out/road.log" \
   && grep -q "^autoplay: the bag's auto equip puts on better gear: " "$out/road.log" \
   && grep -q "^autoplay: she dashes over a trap" "$out/road.log" \
   && cleared a002 && cleared a003 && cleared a004 && cleared a005 && cleared s011 && cleared s020 \
   && cleared a006 && cleared a007 && cleared a008 && cleared a009 \
   && grep -q "^autoplay: the quiver is empty at [0-9]* kills; she holds her fire until it is full" "$out/road.log" \
   && cleared a010 && cleared a011 && cleared s080 && cleared a012 \
   && grep -q "^autoplay: the road ends after a012, the map opening a013 next" "$out/road.log"; then
  echo "window road run: ok"
  passed=$((passed + 1))
else
  echo "window road run: FAILED"
  grep -v "^INFO\|^ALSA" "$out/road.log" | tail -n 30
  failed=$((failed + 1))
fi

echo "tests: $passed passed, $failed failed"
[ "$failed" -eq 0 ]
