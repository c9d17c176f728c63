#!/usr/bin/env bash
# Loads the sprite atlas in a real (hidden) window under Xvfb, through the program's --gallery
# mode, a few times, and prints what the atlas takes: its pages, their texture memory (4 bytes a
# texel, before mipmaps) and the time to load every texture with its mipmaps.
#   bench/atlas-load.sh [RUNS]      (default 3)
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
runs="${1:-3}"

dotnet build "$root/src/Dovelane.Desktop" -c Release -nologo -v quiet >/dev/null
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

run=(dotnet "$root/src/Dovelane.Desktop/bin/Release/net10.0/Dovelane.Desktop.dll" --data-dir "$work/data" --gallery "$work/gallery.png")
for _ in $(seq "$runs"); do
  if command -v xvfb-run >/dev/null; then
    xvfb-run -a -s "-screen 0 1280x1024x24" "${run[@]}" | grep '^atlas:'
  else
    "${run[@]}" | grep '^atlas:'
  fi
done
