#!/usr/bin/env bash
# Frame work on the main board with the tutorial's guidance running (a fresh profile at its first step: the
# spotlight, the moving hand and the bubble) against the same board without it (a profile whose tutorial is
# done, who presses Play from the world first). Each run lasts about twelve seconds in a window under Xvfb;
# the window prints the interval between frames and the work of a frame before it is shown, median and 99th
# percentile in milliseconds.
#   bench/tutorial-frametime.sh [WxH]      (default 540x960)
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
size="${1:-540x960}"

dotnet build "$root/src/Dovelane.Desktop" -c Release -nologo -v quiet >/dev/null
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

run() { # name script [prefs.json text]
  mkdir -p "$work/$1"
  printf '%b' "$2" > "$work/$1/run.txt"
  if [ -n "${3:-}" ]; then printf '%s' "$3" > "$work/$1/prefs.json"; fi
  local cmd=(dotnet "$root/src/Dovelane.Desktop/bin/Release/net10.0/Dovelane.Desktop.dll"
    --script "$work/$1/run.txt" --data-dir "$work/$1" --window "$size" --seed 11 --frame-times "$work/$1/frames.txt")
  if command -v xvfb-run >/dev/null; then
    xvfb-run -a -s "-screen 0 2000x2000x24" "${cmd[@]}"
  else
    "${cmd[@]}"
  fi
  echo "$1 ($size)"
  cat "$work/$1/frames.txt"
}

run guided 'clock 2026-03-01T09:00:00Z\nadvance 12\n'
run unguided 'clock 2026-03-01T09:00:00Z\nadvance 2\npress PlayButton\nadvance 10\n' '{"pf_tutorial_step":"END"}'
