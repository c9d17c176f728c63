// Builds the game's sprite atlas into assets/atlas/: every chip of every chain, the board's overlays
// and markers, and the interface icons and nine-slice panels, drawn as SVG, rasterised with resvg,
// packed onto pages of at most 2048 × 2048 and listed in atlas.json.
//   npm ci && node build.mjs        (or tools/build-atlas.sh)
import { mkdirSync, readdirSync, rmSync, writeFileSync } from 'node:fs';
import { fileURLToPath } from 'node:url';
import { chains } from './src/chains.mjs';
import { chipSize, chipSvg } from './src/chip.mjs';
import { interfaceSprites } from './src/interface.mjs';
import { markerSprites } from './src/markers.mjs';
import { pack } from './src/pack.mjs';
import { portraitSprites } from './src/portraits.mjs';
import { writePage } from './src/page.mjs';
import { rasterise } from './src/raster.mjs';

const out = fileURLToPath(new URL('../../assets/atlas/', import.meta.url));

const chips = chains.flatMap((chain) => chain.levels.map((_, i) => ({
  name: `${chain.name}_${String(i + 1).padStart(2, '0')}`,
  width: chipSize,
  height: chipSize,
  svg: chipSvg(chain, i),
})));

// NOTE: chips first, so each chain's levels sit side by side; the rest tallest first packs tighter.
const others = [...markerSprites(), ...interfaceSprites(), ...portraitSprites()].sort((a, b) => b.height - a.height);
const sprites = [...chips, ...others];
const names = new Set();
for (const s of sprites) {
  if (names.has(s.name)) {
    throw new Error(`two sprites are named ${s.name}`);
  }

  names.add(s.name);
}

const texels = new Map(sprites.map((s) => [s.name, rasterise(s)]));
const pages = pack(sprites);

mkdirSync(out, { recursive: true });
for (const file of readdirSync(out).filter((f) => /^atlas-\d+\.png$/.test(f))) {
  rmSync(out + file);
}

for (const page of pages) {
  writePage(page, (s) => texels.get(s.name), `${out}atlas-${page.index}.png`);
}

writeFileSync(`${out}atlas.json`, manifest(pages, sprites));

const bytes = pages.reduce((sum, p) => sum + (p.width * p.height * 4), 0);
console.log(`${sprites.length} sprites on ${pages.length} pages (${pages.map((p) => `${p.width}x${p.height}`).join(', ')}), ${(bytes / (1024 * 1024)).toFixed(1)} MiB as RGBA textures`);

/** One page or sprite a line, so a rebuild shows as a readable diff. */
function manifest(pageList, spriteList) {
  const pageLines = pageList.map((p) => '    ' + JSON.stringify({ name: `atlas-${p.index}`, file: `atlas-${p.index}.png`, width: p.width, height: p.height }));
  const spriteLines = spriteList.map((s) => {
    const entry = { page: s.page, x: s.x, y: s.y, w: s.width, h: s.height, pivot: [0.5, 0.5] };
    if (s.border) {
      entry.border = s.border;
    }

    return `    ${JSON.stringify(s.name)}: ${JSON.stringify(entry)}`;
  });
  return `{\n  "pages": [\n${pageLines.join(',\n')}\n  ],\n  "sprites": {\n${spriteLines.join(',\n')}\n  }\n}\n`;
}
