#!/usr/bin/env bash
# Alternating window runs of the game and of the bare raylib program under the same load (see docs/performance.md).
# Run from the repository root under a display, after Release builds of both:
#   dotnet build src/Vellamoor.Desktop -c Release && dotnet build benchmarks/BareRaylib -c Release
#   xvfb-run -a -s "-screen 0 1920x1080x24" bash benchmarks/window-figures.sh 5 300
set -euo pipefail
runs=${1:-5}
frames=${2:-300}
game=src/Vellamoor.Desktop/bin/Release/net10.0/Vellamoor.dll
bare=benchmarks/BareRaylib/bin/Release/net10.0/BareRaylib.dll
font=$(fc-match -f '%{file}' 'DejaVu Sans:bold')
figures() { grep -E '^(frames|first)' | tr '\n' ' '; echo; }
play() {
  local data; data=$(mktemp -d)
  dotnet "$game" --window 1920x1080 --report-frames --report-first-frame --data-dir "$data" "$@" 2>&1 >/dev/null | figures
  rm -rf "$data"
}

# Start-up: the game's own first scene, against the bare program's window with one picture.
for i in $(seq "$runs"); do
  echo "start game $(play --frames 1)"
  echo "start bare $(dotnet "$bare" --frames 1 --textures 1 --texture-mib 8 --quads 1 --glyphs 10 --font "$font" 2>&1 | figures)"
done

# Steady frames: scene, then the bare program's load as the game's --report-frames prints it for that scene: textures
# and their MiB, quads a frame, the side of a square quad covering the same area, glyphs a frame.
loads=("Witches 32 25.2 116 204 340" "GamePlay 83 33.0 124 263 250" "MainScene 8 10.3 13 454 370")
for load in "${loads[@]}"; do
  read -r scene textures mib quads side glyphs <<<"$load"
  for i in $(seq "$runs"); do
    echo "scene game $scene $(play --scene "$scene" --frames "$frames")"
    echo "scene bare $scene $(dotnet "$bare" --textures "$textures" --texture-mib "$mib" --quads "$quads" --quad-side "$side" --glyphs "$glyphs" --frames "$frames" --font "$font" 2>&1 | figures)"
    echo "scene direct $scene $(dotnet "$bare" --direct --textures "$textures" --texture-mib "$mib" --quads "$quads" --quad-side "$side" --glyphs "$glyphs" --frames "$frames" --font "$font" 2>&1 | figures)"
  done
done

# All three scenes one after the other in one process.
for i in $(seq "$runs"); do
  echo "visit game $(play --scene Witches --script benchmarks/scripts/visit-three-scenes.txt)"
done
