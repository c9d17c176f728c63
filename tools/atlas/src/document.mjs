// One sprite as an SVG document of its own size in texels.

/** A sprite description: name, size, SVG, and optional nine-slice border [left, top, right, bottom]. */
export function sprite(name, width, height, inner, border) {
  const svg = `<svg xmlns="http://www.w3.org/2000/svg" width="${width}" height="${height}" viewBox="0 0 ${width} ${height}">${inner}</svg>`;
  return border ? { name, width, height, svg, border } : { name, width, height, svg };
}

/** Text in the game's bold face, with its outline drawn under the fill. */
export function label(text, x, y, size, fill, outline, outlineWidth) {
  return `<text x="${x}" y="${y}" font-family="Quicksand" font-weight="700" font-size="${size}" text-anchor="middle" fill="${fill}" stroke="${outline}" stroke-width="${outlineWidth}" stroke-linejoin="round" paint-order="stroke">${text}</text>`;
}
