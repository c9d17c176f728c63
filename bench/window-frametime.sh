#!/usr/bin/env bash
# Plays the demo scene in a real window under Xvfb for about ten seconds (600 frames paced at
# 60 fps) and prints the frame times the window recorded: the interval between frames and the
# work of a frame before it is presented, median and 99th percentile in milliseconds.
#   bench/window-frametime.sh [WxH]      (default 540x960)
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
size="${1:-540x960}"

dotnet build "$root/src/Dovelane.Desktop" -c Release -nologo -v quiet >/dev/null
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
printf 'advance 10\n' > "$work/run.txt"

run=(dotnet "$root/src/Dovelane.Desktop/bin/Release/net10.0/Dovelane.Desktop.dll"
  --script "$work/run.txt" --data-dir "$work/data" --window "$size" --frame-times "$work/frames.txt")
if command -v xvfb-run >/dev/null; then
  xvfb-run -a -s "-screen 0 2000x2000x24" "${run[@]}"
else
  "${run[@]}"
fi

echo "window $size"
cat "$work/frames.txt"
