#!/usr/bin/env bash
# Alternating window runs of the game and of the bare raylib program under the same load, one scene at a time.
# Run from the repository root under a display, e.g.: xvfb-run -a -s "-screen 0 1920x1080x24" bash benchmarks/window-figures.sh 5 300
set -euo pipefail
runs=${1:-5}
frames=${2:-300}
game=src/Vellamoor.Desktop/bin/Release/net10.0/Vellamoor.dll
bare=benchmarks/BareRaylib/bin/Release/net10.0/BareRaylib.dll
font=$(fc-match -f '%{file}' 'DejaVu Sans:bold')
# scene, then the bare program's load: textures, their MiB, quads and glyphs a frame (as the game's --report-frames prints them)
loads=("Witches 31 24.5 109 91" "GamePlay 78 31.0 108 1" "MainScene 7 9.6 12 117")
for load in "${loads[@]}"; do
  read -r scene textures mib quads glyphs <<<"$load"
  for i in $(seq "$runs"); do
    data=$(mktemp -d)
    echo "game $scene $(dotnet "$game" --scene "$scene" --frames "$frames" --window 1920x1080 --report-frames --report-first-frame --data-dir "$data" 2>&1 >/dev/null | grep -E '^(frames|first)' | tr '\n' ' ')"
    rm -rf "$data"
    echo "bare $scene $(dotnet "$bare" --textures "$textures" --texture-mib "$mib" --quads "$quads" --glyphs "$glyphs" --frames "$frames" --font "$font" 2>&1 | grep -E '^(frames|first)' | tr '\n' ' ')"
  done
done
