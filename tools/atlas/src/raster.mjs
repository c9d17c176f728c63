// Turns a sprite's SVG into straight (not premultiplied) RGBA texels with resvg.
import { Resvg } from '@resvg/resvg-js';
import { fileURLToPath } from 'node:url';

const fontFile = fileURLToPath(new URL('../../../assets/fonts/Quicksand-Bold.ttf', import.meta.url));
const options = { font: { fontFiles: [fontFile], loadSystemFonts: false, defaultFontFamily: 'Quicksand' }, shapeRendering: 2, textRendering: 2 };

/** The sprite's texels, width × height × 4 bytes, row by row from the top. */
export function rasterise(sprite) {
  const image = new Resvg(sprite.svg, options).render();
  if (image.width !== sprite.width || image.height !== sprite.height) {
    throw new Error(`${sprite.name}: rendered ${image.width}x${image.height}, expected ${sprite.width}x${sprite.height}`);
  }

  // resvg hands back premultiplied colour; PNG and the game's blending want it straight.
  const texels = Uint8Array.from(image.pixels);
  for (let i = 0; i < texels.length; i += 4) {
    const a = texels[i + 3];
    if (a > 0 && a < 255) {
      for (let c = 0; c < 3; c++) {
        texels[i + c] = Math.min(255, Math.round((texels[i + c] * 255) / a));
      }
    }
  }

  return texels;
}
