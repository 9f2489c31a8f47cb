#!/usr/bin/env bash
# Sets up what is missing and starts the game in its window. Extra arguments go to the game
# (for example --data-dir DIR, --verbose).
set -euo pipefail
cd "$(dirname "$0")"
scripts/setup.sh
exec dotnet run --project src/Zorvane.Desktop -c Release -- "$@"
