#!/usr/bin/env bash
# Publishes the game and draws every scene in a real window, from a folder outside the project.
set -euo pipefail
cd "$(dirname "$0")/.."
folder=$(mktemp -d)
trap 'rm -rf "$folder"' EXIT
dotnet publish src/Vellis.Desktop -c Release --no-build -o "$folder/game" -v q --nologo

screen=()
[ "$(uname)" != Linux ] || screen=(xvfb-run -a -s "-screen 0 1280x720x24")
cd "$folder"
for file in game/content/scenes/*.yaml; do
  scene=$(basename "$file" .yaml)
  echo "$scene"
  "${screen[@]}" dotnet game/Vellis.Desktop.dll --scene "$scene" --data-dir data --frames 40 --screenshot "$scene.png"
  [ -s "$scene.png" ]
  if grep ' error: ' data/log.txt; then exit 1; fi
done

# Asked to end from outside, the game shuts down as closing its window does.
rm -rf data
"${screen[@]}" bash -c 'dotnet game/Vellis.Desktop.dll --scene MainMenu --data-dir data & game=$!
  for _ in $(seq 100); do [ -s data/log.txt ] && break; sleep 0.1; done
  sleep 2; kill -TERM $game; wait $game'
grep -q 'Ending on SIGTERM' data/log.txt
if grep ' error: ' data/log.txt; then exit 1; fi
