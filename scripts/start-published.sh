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
