#!/usr/bin/env bash
# Draws the demo's own sprite art (white shapes, tinted in the game) into assets/sprites/ with
# ImageMagick. The art is original to this project; re-run after changing a shape.
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
out="$root/assets/sprites"
mkdir -p "$out"

if ! command -v magick >/dev/null && ! /usr/bin/convert -version >/dev/null 2>&1; then
  export DEBIAN_FRONTEND=noninteractive
  apt-get update -qq
  apt-get install -y -qq imagemagick >/dev/null
fi
convert=/usr/bin/convert
command -v magick >/dev/null && convert="magick"

# Drawn at four times the size and scaled down, for smooth edges. Every texel is then made white,
# transparent ones too, so filtering and mipmaps never blend dark colour into the edges.
draw() { # name size path
  "$convert" -size "$(($2 * 4))x$(($2 * 4))" xc:none -fill white -draw "scale 4,4 path '$3'" \
    -resize "$2x$2" -channel RGB -evaluate set 100% +channel -strip "PNG32:$out/$1.png"
}

draw sparkle 128 "M 64,4 Q 70,58 124,64 Q 70,70 64,124 Q 58,70 4,64 Q 58,58 64,4 Z"
draw leaf 128 "M 14,114 C 14,60 50,14 116,12 C 114,78 70,114 14,114 Z M 14,114 L 20,108 Z"
echo "sprites drawn into $out"
