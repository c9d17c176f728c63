// Renders the decoration world's sprites into assets/sprites/deco/: objects of the areas from the
// Fluent Emoji Flat set (MIT, Microsoft) and shapes of our own (fence, roof, lighthouse, planks, bushes, lamps, stones),
// each a square PNG named "deco-" + its name, registered by file name at start.
//   npm ci && node build.mjs        (or tools/build-deco-sprites.sh)
import { mkdirSync, readdirSync, readFileSync, rmSync, writeFileSync } from 'node:fs';
import { createRequire } from 'node:module';
import { fileURLToPath } from 'node:url';
import { Resvg } from '@resvg/resvg-js';

/**
 * ES modules have no built-in require; this one is used for its resolve, which finds the icon file
 * inside the installed package wherever node_modules lies.
 */
const require = createRequire(import.meta.url);
/**
 * The whole set is parsed once and kept in memory. Its icons object maps a name to a body of SVG
 * markup without the outer svg element, and sizes may stand on the icon or on the set.
 */
const set = JSON.parse(readFileSync(require.resolve('@iconify-json/fluent-emoji-flat/icons.json'), 'utf8'));
/**
 * Resolved against this module, not the working directory, so the script can be started from
 * anywhere. The trailing slash has to stay, because write joins the file name straight onto this
 * string.
 */
const out = fileURLToPath(new URL('../../assets/sprites/deco/', import.meta.url));
/**
 * Side of every PNG in pixels. It sets both the svg element's width and height and the width that
 * write asks the renderer for, so changing it here rescales all sprites together.
 */
const size = 256;

/**
 * Each entry is used twice: as the key looked up in the icon set, so the spelling must match it
 * exactly, and as the file name, so 'hut' becomes deco-hut.png. Names share one folder with the
 * keys of shapes; a shape with the same name as an emoji would overwrite it, since shapes are
 * written later.
 */
const emoji = [
  'fountain', 'hut', 'house', 'house-with-garden', 'door', 'window', 'bed', 'books', 'rooster', 'bell',
  'sailboat', 'canoe', 'motor-boat', 'package', 'wood', 'rock', 'wastebasket', 'seedling', 'herb', 'tulip',
  'sunflower', 'blossom', 'rose', 'hibiscus', 'evergreen-tree', 'deciduous-tree', 'potted-plant', 'fire',
  'cooking', 'hot-beverage', 'fishing-pole', 'tropical-fish', 'fish', 'bird', 'dove', 'light-bulb', 'bucket',
  'broom', 'fallen-leaf', 'wilted-flower', 'spider-web', 'basket', 'canned-food', 'red-apple', 'anchor',
  'cloud', 'chair', 'shopping-cart', 'triangular-flag', 'diya-lamp', 'red-paper-lantern',
  'teapot', 'bread', 'cheese-wedge', 'carrot', 'tomato', 'nest-with-eggs', 'feather', 'butterfly',
  'cherry-blossom', 'white-flower', 'maple-leaf', 'leaf-fluttering-in-wind', 'water-wave', 'droplet',
  'mushroom', 'four-leaf-clover', 'crab', 'spiral-shell', 'ladder', 'hammer', 'axe', 'toolbox', 'candle',
  'sparkles', 'tent', 'umbrella-on-ground', 'card-file-box', 'lady-beetle', 'snail', 'building-construction',
  'shopping-bags', 'star', 'glowing-star', 'backhand-index-pointing-down', 'party-popper', 'cactus', 'ear-of-corn', 'pot-of-food', 'bellhop-bell', 'knot', 'clamp',
  'palm-tree', 'speedboat', 'ferry', 'duck', 'swan', 'honeybee', 'lotus',
];

// Our own drawings, 100 × 100 view box.
const shapes = {
  fence: '<g fill="#F4E2C4" stroke="#B9895A" stroke-width="3">'
    + [8, 30, 52, 74].map((x) => `<path d="M${x} 88 V34 l9 -10 l9 10 V88 Z"/>`).join('')
    + '<rect x="2" y="44" width="96" height="9" rx="3"/><rect x="2" y="68" width="96" height="9" rx="3"/></g>',
  gate: '<g stroke="#8A5A35" stroke-width="3"><rect x="6" y="20" width="14" height="72" rx="3" fill="#C98B55"/>'
    + '<rect x="80" y="20" width="14" height="72" rx="3" fill="#C98B55"/>'
    + '<path d="M13 24 Q50 -6 87 24" fill="none" stroke="#5FA35A" stroke-width="8"/>'
    + '<g fill="#FFF3DC">' + [24, 38, 52, 66].map((x) => `<path d="M${x} 90 V42 l5 -7 l5 7 V90 Z"/>`).join('') + '</g>'
    + '<rect x="20" y="52" width="60" height="7" fill="#FFF3DC"/><rect x="20" y="74" width="60" height="7" fill="#FFF3DC"/></g>'
    + '<g fill="#F28AB3"><circle cx="20" cy="20" r="6"/><circle cx="50" cy="8" r="6"/><circle cx="80" cy="20" r="6"/><circle cx="34" cy="11" r="5"/><circle cx="66" cy="11" r="5"/></g>',
  bench: '<g stroke="#7A4B2A" stroke-width="3"><rect x="14" y="58" width="8" height="30" fill="#6B4A36"/><rect x="78" y="58" width="8" height="30" fill="#6B4A36"/>'
    + '<rect x="6" y="26" width="88" height="10" rx="3" fill="#D49A5E"/><rect x="6" y="40" width="88" height="10" rx="3" fill="#D49A5E"/>'
    + '<rect x="4" y="56" width="92" height="12" rx="3" fill="#E0AA6D"/></g>',
  roof: '<path d="M4 92 L50 10 L96 92 Z" fill="#D2553F" stroke="#9C3526" stroke-width="4" stroke-linejoin="round"/>'
    + '<g stroke="#B8432F" stroke-width="3">' + [40, 56, 72].map((y) => `<path d="M${50 - (y - 10) * 0.56} ${y} H${50 + (y - 10) * 0.56}"/>`).join('') + '</g>',
  chimney: '<rect x="30" y="16" width="40" height="80" fill="#B5654A" stroke="#7E3F2C" stroke-width="4"/><rect x="24" y="8" width="52" height="14" rx="2" fill="#8D4A35"/>'
    + '<g stroke="#8D4A35" stroke-width="2"><path d="M30 40 H70 M30 62 H70 M30 84 H70 M50 22 V40 M40 40 V62 M60 40 V62 M50 62 V84"/></g>',
  wall: '<rect x="2" y="2" width="96" height="96" rx="4" fill="#FBEBD0" stroke="#C9A479" stroke-width="4"/>'
    + '<g stroke="#EBD3AE" stroke-width="2"><path d="M2 34 H98 M2 66 H98"/></g>',
  lighthouse: '<path d="M36 92 L42 28 H58 L64 92 Z" fill="#FFFFFF" stroke="#9AA7B4" stroke-width="3"/>'
    + '<path d="M38.5 66 L40.5 46 H59.5 L61.5 66 Z M37 82 L37.7 74 H62.3 L63 82 Z" fill="#E24B4B"/>'
    + '<rect x="40" y="16" width="20" height="12" fill="#FFE27A" stroke="#5B6B7A" stroke-width="3"/>'
    + '<path d="M36 16 L50 4 L64 16 Z" fill="#E24B4B" stroke="#9C2F2F" stroke-width="3"/><rect x="32" y="88" width="36" height="8" rx="2" fill="#7C8A96"/>',
  planks: '<g stroke="#7A4B2A" stroke-width="2">' + [0, 1, 2, 3, 4].map((i) => `<rect x="2" y="${4 + i * 19}" width="96" height="16" rx="3" fill="${i % 2 ? '#C88E57' : '#D9A46C'}"/>`).join('') + '</g>',
  post: '<rect x="42" y="6" width="16" height="90" rx="4" fill="#A86F42" stroke="#6E4526" stroke-width="3"/>',
  crane: '<g stroke="#3B4A57" stroke-width="4" fill="none"><path d="M30 94 V14 H90 M30 30 L48 14 M90 14 V50"/><path d="M22 94 H40"/></g><rect x="82" y="50" width="16" height="14" fill="#F2B53A" stroke="#A57718" stroke-width="3"/>',
  broken: '<g stroke="#6E4526" stroke-width="3"><path d="M8 70 L40 58 L44 66 L12 80 Z" fill="#9C7150"/><path d="M52 80 L86 64 L92 72 L58 88 Z" fill="#8A6446"/><path d="M30 40 L60 30 L62 38 L34 48 Z" fill="#A37A58"/></g>',
  puddle: '<ellipse cx="50" cy="60" rx="46" ry="22" fill="#8C7B62" opacity="0.8"/><ellipse cx="42" cy="56" rx="20" ry="7" fill="#A8967A" opacity="0.8"/>',
  stall: '<rect x="10" y="44" width="80" height="48" fill="#F5DEB3" stroke="#A8793F" stroke-width="3"/>'
    + '<path d="M4 44 L14 14 H86 L96 44 Z" fill="#FFFFFF" stroke="#C23B3B" stroke-width="3"/>'
    + '<path d="M14 14 L4 44 H24 L30 14 Z M46 14 L44 44 H64 L62 14 Z M78 14 L84 44 H96 L86 14 Z" fill="#E24B4B"/>',
  bush: '<g fill="#5FA860"><circle cx="30" cy="62" r="24"/><circle cx="70" cy="62" r="24"/><circle cx="50" cy="44" r="28"/></g>'
    + '<g fill="#7CC26F"><circle cx="40" cy="38" r="12"/><circle cx="66" cy="50" r="9"/><circle cx="26" cy="56" r="8"/></g>',
  lamp: '<rect x="46" y="30" width="8" height="62" rx="3" fill="#4E5A66"/><rect x="36" y="88" width="28" height="8" rx="3" fill="#3B4650"/>'
    + '<circle cx="50" cy="22" r="20" fill="#FFE9A3" opacity="0.45"/><path d="M38 30 H62 L58 12 H42 Z" fill="#FFD45C" stroke="#4E5A66" stroke-width="4" stroke-linejoin="round"/>'
    + '<path d="M36 12 H64 L50 2 Z" fill="#4E5A66"/>',
  'stepping-stone': '<ellipse cx="50" cy="56" rx="44" ry="30" fill="#C9BFAE"/><ellipse cx="50" cy="50" rx="44" ry="30" fill="#E6DED0"/><ellipse cx="38" cy="42" rx="14" ry="7" fill="#F3EEE5"/>',
  'lily-pad': '<path d="M50 50 L92 40 A44 36 0 1 1 80 24 Z" fill="#5FB36A"/><path d="M50 50 L80 30 M50 50 L30 26 M50 50 L22 70 M50 50 L70 80" stroke="#4C9A57" stroke-width="3"/>',
  buoy: '<ellipse cx="50" cy="84" rx="40" ry="10" fill="#FFFFFF" opacity="0.6"/><path d="M30 84 Q30 40 50 40 Q70 40 70 84 Z" fill="#F25C54"/>'
    + '<rect x="30" y="58" width="40" height="10" fill="#FFFFFF"/><rect x="47" y="14" width="6" height="28" fill="#4E5A66"/><circle cx="50" cy="12" r="7" fill="#FFD45C"/>',
  'grass-tuft': '<g fill="#6DBB5E"><path d="M20 92 Q24 50 12 30 Q40 56 40 92 Z"/><path d="M38 92 Q44 30 50 10 Q58 40 62 92 Z"/><path d="M60 92 Q62 56 88 30 Q78 60 80 92 Z"/></g>',
  reeds: '<g stroke="#6E9E4A" stroke-width="5" stroke-linecap="round"><path d="M30 94 Q28 50 22 20"/><path d="M50 94 V14"/><path d="M70 94 Q74 52 80 26"/></g>'
    + '<g fill="#8B5A34"><rect x="44" y="14" width="12" height="26" rx="6"/><rect x="16" y="22" width="11" height="22" rx="5" transform="rotate(-10 22 33)"/></g>',
  pebbles: '<g fill="#B9B0A2"><ellipse cx="24" cy="62" rx="16" ry="11"/><ellipse cx="58" cy="70" rx="20" ry="13"/><ellipse cx="80" cy="50" rx="12" ry="9"/><ellipse cx="44" cy="40" rx="11" ry="8"/></g>'
    + '<g fill="#D6CFC3"><ellipse cx="21" cy="58" rx="7" ry="4"/><ellipse cx="54" cy="65" rx="9" ry="5"/><ellipse cx="78" cy="47" rx="5" ry="3"/></g>',
  'flower-patch': '<g fill="#6DBB5E"><circle cx="30" cy="62" r="10"/><circle cx="62" cy="56" r="12"/><circle cx="48" cy="74" r="10"/><circle cx="78" cy="72" r="8"/></g>'
    + '<g fill="#FFFFFF"><circle cx="28" cy="56" r="6"/><circle cx="66" cy="48" r="6"/></g><g fill="#F28AB3"><circle cx="50" cy="68" r="6"/><circle cx="80" cy="66" r="5"/></g>'
    + '<g fill="#FFD45C"><circle cx="28" cy="56" r="2.5"/><circle cx="66" cy="48" r="2.5"/><circle cx="40" cy="50" r="5"/></g>',
  gull: '<path d="M6 50 Q28 30 50 52 Q72 30 94 50 Q72 40 50 62 Q28 40 6 50 Z" fill="#FFFFFF" stroke="#6B7B8C" stroke-width="3" stroke-linejoin="round"/>',
  'soft-shadow': '<ellipse cx="50" cy="50" rx="48" ry="48" fill="#2E4A2A" opacity="0.22"/><ellipse cx="50" cy="50" rx="36" ry="36" fill="#2E4A2A" opacity="0.12"/>',
  dust: '<g fill="#9E8E78" opacity="0.55"><circle cx="30" cy="60" r="22"/><circle cx="56" cy="48" r="26"/><circle cx="74" cy="66" r="18"/></g>',
};

// Emptying the folder first keeps sprites that were dropped from the lists or renamed from
// lingering. Everything in it goes, so a file placed there by hand does not survive a run. With
// force, a folder that does not exist yet is no error.
rmSync(out, { recursive: true, force: true });
// This has to come between the removal and the first write, because writeFileSync does not create
// missing folders.
mkdirSync(out, { recursive: true });
for (const name of emoji) {
  const icon = set.icons[name];
  // A misspelt name, or one the installed set does not have, stops the build here with that name
  // in the message. Without the check, reading icon.width from undefined would fail too, but
  // without saying which entry was wrong.
  if (!icon) {
    throw new Error(`no emoji named '${name}' in the source set`);
  }

  // The icon's own size wins, then the set's default, then 32, so with neither given the box is 0
  // 0 32 32. Width and height fall back separately, so an icon that states just its width still
  // takes its height from the set.
  const view = `0 0 ${icon.width ?? set.width ?? 32} ${icon.height ?? set.height ?? 32}`;
  // The body keeps its own units and the view box scales them to the output: a box of 32 is
  // enlarged 8 times to fill 256. A box that is not square is centred and keeps its proportions,
  // as SVG does by default, leaving transparent bands.
  write(name, `<svg xmlns="http://www.w3.org/2000/svg" width="${size}" height="${size}" viewBox="${view}">${icon.body}</svg>`);
}

// Shapes skip the size lookup because they are all drawn in a box of 100, which makes one unit
// 2.56 pixels; a stroke of 3 comes out nearly 8 pixels wide. Anything drawn outside 0 to 100 is
// cut off. Keys become file names unchanged, so 'lily-pad' gives deco-lily-pad.png.
for (const [name, body] of Object.entries(shapes)) {
  write(name, `<svg xmlns="http://www.w3.org/2000/svg" width="${size}" height="${size}" viewBox="0 0 100 100">${body}</svg>`);
}

// Counts the files on disk rather than the list entries. As the folder started empty and the
// writes are synchronous, the number covers this run alone, and it falls below the number of
// entries if two share a name.
console.log(`${readdirSync(out).length} sprites in ${out}`);

/**
 * As a function declaration it is hoisted, so the loops above can call it. The constants it reads,
 * size and out, are not usable before their own lines have run, so they must stay above the first
 * call.
 */
function write(name, svg) {
  // The height follows from the proportions of the svg element, so the PNG is square because both
  // callers give equal width and height. asPng returns a finished file, so the conversion to
  // straight colour that rasterise does by hand for the atlas is not needed here.
  const png = new Resvg(svg, { fitTo: { mode: 'width', value: size }, shapeRendering: 2 }).render().asPng();
  writeFileSync(`${out}deco-${name}.png`, png);
}
