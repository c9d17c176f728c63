#!/usr/bin/env bash
# Draws the particle sprites of the effects into assets/sprites/fx/ with ImageMagick: white shapes
# whose alpha is the shape, tinted by each particle's colour in the game. The art is original to
# this project; re-run after changing a shape.
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
out="$root/assets/sprites/fx"
mkdir -p "$out"

# shellcheck source=lib/white-sprites.sh
source "$root/tools/lib/white-sprites.sh"

# A hard-edged shape from an SVG-like path, drawn at four times the size and scaled down for smooth edges.
path() { # name size path [extra draw options]
  "$convert" -size "$(($2 * 4))x$(($2 * 4))" xc:none -fill white -stroke white -strokewidth "${4:-0}" \
    -draw "stroke-linejoin round scale 4,4 path '$3'" -resize "$2x$2" png:- | white "$1"
}

# Glow disc: bright core, long soft falloff, zero at the rim.
field fx_glow 128 "max(0,1-rad*rad)^2.2"
# Soft sparkle: a small glow with two thin tapered beams crossing it.
field fx_sparkle 128 "ax=abs(px); ay=abs(py); \
  beamh=exp(-pow(py/(0.05*(1-ax)+0.012),2))*pow(max(0,1-ax),1.6); \
  beamv=exp(-pow(px/(0.05*(1-ay)+0.012),2))*pow(max(0,1-ay),1.6); \
  core=pow(max(0,1-rad/0.42),2); max(max(beamh,beamv),core)"
# Light beams for shines: two opposite rays that widen and fade outward.
field fx_ray 128 "dist=abs(py); exp(-pow(px/(0.07+0.2*dist),2))*pow(max(0,1-dist),0.6)*min(1,dist*4)"
# Thin soft ring, for shock waves and pops.
field fx_ring 128 "exp(-pow((rad-0.82)/0.07,2))*(rad<1)"
# Bubble: a faint film, a bright rim and a highlight up on the left.
field fx_bubble 128 "rimv=exp(-pow((rad-0.86)/0.06,2)); filmv=0.16*(rad<0.86); \
  hilite=exp(-(pow((px+0.36)/0.16,2)+pow((py+0.38)/0.11,2))); min(1,(rad<1)*max(max(rimv,filmv),hilite))"

# Four-point star with concave sides.
path fx_star 128 "M 64,6 Q 71,57 122,64 Q 71,71 64,122 Q 57,71 6,64 Q 57,57 64,6 Z"
# Plump five-point star with rounded tips.
path fx_star5 128 "M 64,14 L 78,46 L 114,49 L 87,72 L 95,107 L 64,89 L 33,107 L 41,72 L 14,49 L 50,46 Z" 14
path fx_heart 128 "M 64,112 C 30,88 10,66 12,42 C 14,20 36,10 52,18 C 58,21 62,26 64,32 C 66,26 70,21 76,18 C 92,10 114,20 116,42 C 118,66 98,88 64,112 Z"
# Water drop pointing up (particles aligned to their motion point where they fly).
path fx_drop 128 "M 64,8 C 72,34 96,58 96,82 C 96,102 82,118 64,118 C 46,118 32,102 32,82 C 32,58 56,34 64,8 Z"
# Blossom petal: rounded with a notch at the top, pointed at the base.
path fx_petal 128 "M 64,122 C 40,104 28,70 34,40 C 38,20 48,8 56,10 L 64,20 L 72,10 C 80,8 90,20 94,40 C 100,70 88,104 64,122 Z"
path fx_confetti 64 "M 24,8 L 40,8 Q 46,8 46,14 L 46,50 Q 46,56 40,56 L 24,56 Q 18,56 18,50 L 18,14 Q 18,8 24,8 Z"

# Dust puff: overlapping round lumps, blurred into one soft cloud.
"$convert" -size 128x128 xc:none -fill white \
  -draw "circle 64,70 64,40" -draw "circle 40,74 40,54" -draw "circle 88,74 88,52" \
  -draw "circle 52,50 52,28" -draw "circle 78,52 78,32" -draw "circle 64,88 64,70" \
  -channel A -blur 0x6 -evaluate multiply 0.92 +channel png:- | white fx_dust

# Spotlight hole of the tutorial: clear in the middle, a soft rim, opaque towards the corners, so the
# dimming around it can be drawn as one tinted square with plain bands beside it.
field fx_spot 256 "edge=min(1,max(0,(rad-0.5)/0.5)); edge*edge*(3-2*edge)"

echo "particle sprites drawn into $out"
