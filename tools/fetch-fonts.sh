#!/usr/bin/env bash
# Copies the game's fonts into assets/fonts/, all under the SIL Open Font License 1.1:
#   Quicksand (Latin) from Debian's fonts-quicksand;
#   NanumSquareRound (Korean fallback) from Debian's fonts-nanum, renamed to the Family-Weight
#   pattern the renderer uses to pick a fallback's weight (the font files themselves are unchanged).
# Run as root, or with the packages already installed.
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
quicksand=/usr/share/fonts/truetype/quicksand
nanum=/usr/share/fonts/truetype/nanum

if [ ! -d "$quicksand" ] || [ ! -f "$nanum/NanumSquareRoundR.ttf" ]; then
  export DEBIAN_FRONTEND=noninteractive
  apt-get update -qq
  apt-get install -y -qq fonts-quicksand fonts-nanum >/dev/null
fi

# Debian ships some copyright files compressed.
copy_licence() {
  gzip -dc "/usr/share/doc/$1/copyright.gz" 2>/dev/null > "$2" || cp "/usr/share/doc/$1/copyright" "$2"
}

mkdir -p "$root/assets/fonts"
for face in Regular Bold; do
  cp "$quicksand/Quicksand-$face.ttf" "$root/assets/fonts/"
done
copy_licence fonts-quicksand "$root/assets/fonts/Quicksand-LICENSE.txt"

cp "$nanum/NanumSquareRoundR.ttf" "$root/assets/fonts/NanumSquareRound-Regular.ttf"
cp "$nanum/NanumSquareRoundB.ttf" "$root/assets/fonts/NanumSquareRound-Bold.ttf"
copy_licence fonts-nanum "$root/assets/fonts/NanumSquareRound-LICENSE.txt"
echo "fonts copied to $root/assets/fonts"
