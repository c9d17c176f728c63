#!/usr/bin/env bash
# Draws the chip's and slot's own marks into assets/sprites/chip/ with ImageMagick: white shapes whose
# alpha is the shape, tinted in the game. The art is original to this project; re-run after a change.
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
out="$root/assets/sprites/chip"
mkdir -p "$out"

# shellcheck source=lib/white-sprites.sh
source "$root/tools/lib/white-sprites.sh"

# A hard shape from draw primitives, drawn at four times the size and scaled down for smooth edges.
shape() { # name size draw-primitives
  "$convert" -size "$(($2 * 4))x$(($2 * 4))" xc:none -fill white -stroke none \
    -draw "scale 4,4 $3" -resize "$2x$2" png:- | white "$1"
}

# The ready glow: a soft halo ring around a chip whose middle is clear, so drawn over the chip it only
# lights its edge.
field chip_glow_ring 192 "rad > 1 ? 0 : exp(-((rad-0.74)/0.13)^2)"

# One twelfth of the timer's pie: a wedge from the centre, starting at the top and running clockwise,
# with a hair of gap on both sides so the pie reads as segments.
shape chip_timer_wedge 64 "path 'M 32,32 L 33.1,1.0 A 31,31 0 0 1 46.6,4.6 Z'"

# A crisp disc for badges, tinted per use.
shape chip_badge_disc 64 "circle 32,32 32,2"

# The slot's order mark: a rounded square with a bright rim and a light fill.
"$convert" -size 576x576 xc:none \
  -fill "rgba(255,255,255,0.42)" -stroke white -strokewidth 40 -draw "roundrectangle 36,36 540,540 92,92" \
  -resize 144x144 png:- | white slot_mark
echo "chip sprites drawn into $out"
