#!/usr/bin/env bash
# Measures a cold start of the real program in a window under Xvfb: from the launch of the process
# to the first interactive frame of the "Game" scene (the start point's entry line in the log), for
# a new player (fresh data folder) and a returning one (the same folder again), a few runs each.
#   bench/cold-start.sh [RUNS]      (default 5)
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
runs="${1:-5}"

dotnet build "$root/src/Dovelane.Desktop" -c Release -nologo -v quiet >/dev/null
work="$(mktemp -d)"
Xvfb :97 -screen 0 1280x1024x24 >/dev/null 2>&1 &
xvfb=$!
trap 'kill $xvfb 2>/dev/null; rm -rf "$work"' EXIT
sleep 1
printf 'advance 0.5\n' > "$work/run.txt"

measure() { # data folder → milliseconds from launch to the entry line
  local data="$1" start entry
  start=$(date +%s%3N)
  DISPLAY=:97 dotnet "$root/src/Dovelane.Desktop/bin/Release/net10.0/Dovelane.Desktop.dll" \
    --data-dir "$data" --window 540x960 --script "$work/run.txt" >/dev/null
  entry=$(grep -m1 'StartPoint :: GoToStartNode' "$data/dovelane.log" | cut -c1-23)
  echo $(( $(date -d "$entry" +%s%3N) - start ))
}

for i in $(seq "$runs"); do
  rm -rf "$work/data"
  new=$(measure "$work/data")
  returning=$(measure "$work/data")
  echo "cold start to the first interactive frame: new player ${new} ms, returning player ${returning} ms"
done
