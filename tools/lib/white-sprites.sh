# Shared helpers of the sprite scripts, sourced after they set "$out": ImageMagick (installed when
# missing), and writers of white shapes whose alpha is the shape, tinted in the game.

if ! command -v magick >/dev/null && ! command -v convert >/dev/null; then
  export DEBIAN_FRONTEND=noninteractive
  apt-get update -qq
  apt-get install -y -qq imagemagick >/dev/null
fi
convert=convert
command -v magick >/dev/null && convert="magick"

# Every texel is made white, transparent ones too, so filtering never blends dark colour into edges.
white() { # name (reads the image on stdin)
  "$convert" - -channel RGB -evaluate set 100% +channel -strip "PNG32:$out/$1.png"
}

# A shape from a field: alpha = an -fx expression of rad (0 at the centre, 1 at the edge), px and py
# (-1..1, py down). Soft shapes are fields, so their falloff is exact.
field() { # name size expression
  local s=$2 h
  h=$(echo "$2 / 2" | bc -l)
  "$convert" -size "${s}x${s}" xc:black -fx "px=(i+0.5-$h)/$h; py=(j+0.5-$h)/$h; rad=hypot(px,py); $3" \
    -alpha copy png:- | white "$1"
}
