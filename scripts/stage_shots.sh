#!/usr/bin/env bash
# Screenshots of the battlefield: a stage of each zone, a trap stage and an arrow stage, each started
# by the window's --stage option under a virtual display. Usage: scripts/stage_shots.sh [OUT_DIR]
set -euo pipefail
cd "$(dirname "$0")/.."
out=${1:-stage-shots}
mkdir -p "$out"
dotnet build src/Zorvane.Desktop -c Release --nologo -v quiet >/dev/null
for stage in a004 b002 c005 d012 e020 a003 a010; do
  data=$(mktemp -d)
  xvfb-run -a -s "-screen 0 1280x720x24" \
    dotnet src/Zorvane.Desktop/bin/Release/net10.0/Zorvane.Desktop.dll \
      --stage "$stage" --frames 400 --screenshot "$out/$stage.png" --data-dir "$data" >/dev/null 2>&1
  rm -rf "$data"
  echo "$out/$stage.png: $(python3 scripts/png_colours.py "$out/$stage.png") colours"
done
