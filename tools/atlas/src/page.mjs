// Composes a page from its sprites' texels and writes it as a PNG.
import { writeFileSync } from 'node:fs';
import { PNG } from 'pngjs';

const bleedSteps = 4;

/** Copies each sprite's texels to its place, bleeds colour into the gaps, and writes the PNG. */
export function writePage(page, texelsOf, path) {
  const png = new PNG({ width: page.width, height: page.height, colorType: 6 });
  png.data.fill(0);
  for (const s of page.sprites) {
    const texels = texelsOf(s);
    for (let row = 0; row < s.height; row++) {
      const from = row * s.width * 4;
      png.data.set(texels.subarray(from, from + (s.width * 4)), (((s.y + row) * page.width) + s.x) * 4);
    }
  }

  bleed(png.data, page.width, page.height);
  writeFileSync(path, PNG.sync.write(png, { colorType: 6 }));
}

/**
 * Gives fully transparent texels next to drawn ones the average colour of those neighbours, a few
 * texels deep. Filtering and mipmaps mix the colour of transparent texels in; without this, edges
 * would darken toward black.
 */
function bleed(data, width, height) {
  for (let step = 0; step < bleedSteps; step++) {
    const known = new Uint8Array(width * height);
    for (let i = 0; i < known.length; i++) {
      known[i] = data[(i * 4) + 3] > 0 || data[i * 4] + data[(i * 4) + 1] + data[(i * 4) + 2] > 0 ? 1 : 0;
    }

    for (let y = 0; y < height; y++) {
      for (let x = 0; x < width; x++) {
        const i = (y * width) + x;
        if (known[i]) {
          continue;
        }

        let r = 0;
        let g = 0;
        let b = 0;
        let n = 0;
        for (let dy = -1; dy <= 1; dy++) {
          for (let dx = -1; dx <= 1; dx++) {
            const nx = x + dx;
            const ny = y + dy;
            if (nx >= 0 && ny >= 0 && nx < width && ny < height && known[(ny * width) + nx]) {
              const j = ((ny * width) + nx) * 4;
              r += data[j];
              g += data[j + 1];
              b += data[j + 2];
              n++;
            }
          }
        }

        if (n > 0) {
          data[i * 4] = Math.round(r / n);
          data[(i * 4) + 1] = Math.round(g / n);
          data[(i * 4) + 2] = Math.round(b / n);
        }
      }
    }
  }
}
