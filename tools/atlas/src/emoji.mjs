// The source art: Fluent Emoji Flat (MIT, Microsoft) from its Iconify JSON package, each icon a
// 32 × 32 SVG body placed into our drawings.
import { readFileSync } from 'node:fs';
import { createRequire } from 'node:module';

const require = createRequire(import.meta.url);
const set = JSON.parse(readFileSync(require.resolve('@iconify-json/fluent-emoji-flat/icons.json'), 'utf8'));
const viewBox = set.width ?? 32;
let instances = 0;

/** True when the set has an icon of that name. */
export const hasEmoji = (name) => name in set.icons;

/**
 * The icon as a group centred on (cx, cy), size units across. Ids inside the body are renamed per
 * use, since one drawing may hold the same icon twice and their gradients must not collide.
 */
export function emoji(name, cx, cy, size, attributes = '') {
  const icon = set.icons[name];
  if (!icon) {
    throw new Error(`no emoji named '${name}' in the source set`);
  }

  const prefix = `e${instances++}_`;
  const body = icon.body
    .replace(/id="([^"]+)"/g, `id="${prefix}$1"`)
    .replace(/url\(#([^)]+)\)/g, `url(#${prefix}$1)`)
    .replace(/href="#([^"]+)"/g, `href="#${prefix}$1"`);
  const width = icon.width ?? viewBox;
  const height = icon.height ?? viewBox;
  const scale = size / Math.max(width, height);
  const x = cx - (width * scale) / 2;
  const y = cy - (height * scale) / 2;
  return `<g ${attributes} transform="translate(${x.toFixed(2)} ${y.toFixed(2)}) scale(${scale.toFixed(4)})">${body}</g>`;
}
