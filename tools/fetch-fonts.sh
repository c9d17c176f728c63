#!/usr/bin/env bash
# Copies the game's font (Quicksand, SIL Open Font License 1.1) from Debian's fonts-quicksand
# package into assets/fonts/. Run as root, or with the package already installed.
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
src=/usr/share/fonts/truetype/quicksand

if [ ! -d "$src" ]; then
  export DEBIAN_FRONTEND=noninteractive
  apt-get update -qq
  apt-get install -y -qq fonts-quicksand >/dev/null
fi

mkdir -p "$root/assets/fonts"
for face in Regular Bold; do
  cp "$src/Quicksand-$face.ttf" "$root/assets/fonts/"
done
gzip -dc /usr/share/doc/fonts-quicksand/copyright.gz 2>/dev/null > "$root/assets/fonts/Quicksand-LICENSE.txt" \
  || cp /usr/share/doc/fonts-quicksand/copyright "$root/assets/fonts/Quicksand-LICENSE.txt"
echo "fonts copied to $root/assets/fonts"
