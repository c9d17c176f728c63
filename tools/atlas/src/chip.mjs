// A chip's picture: its backing (by kind), its objects, and the level treatment that makes a chain
// read as a climb — the backing warms from cool blue to marigold and its rim thickens, sparkles
// come in the upper half, and the top level of a long chain wears a crown.
import { ramp, darker } from './colour.mjs';
import { chest, mysteryCrate, sparkle, stall } from './drawings.mjs';
import { emoji } from './emoji.mjs';
import { frameWood, levelFill, levelRim } from './palette.mjs';

export const chipSize = 144;
const centre = { x: 72, y: 74 };
const packColours = { berry: '#F0524F', sky: '#4DB3F0', plum: '#B56BDB', teal: '#2EC4B6' };

const defs = `<defs>
<filter id="gold" color-interpolation-filters="sRGB"><feColorMatrix in="SourceGraphic" type="matrix" values="0.36 0.708 0.132 0 0.15  0.234 0.46 0.086 0 0.10  0.135 0.2655 0.0495 0 -0.05  0 0 0 1 0" result="tinted"/>
<feMorphology in="SourceAlpha" operator="dilate" radius="1.6" result="grown"/><feFlood flood-color="#7A4A0C"/><feComposite in2="grown" operator="in" result="outline"/>
<feMerge><feMergeNode in="outline"/><feMergeNode in="tinted"/></feMerge></filter>
<radialGradient id="halo"><stop offset="0" stop-color="#FFF7B0" stop-opacity="1"/><stop offset="0.55" stop-color="#FFE45C" stop-opacity="0.75"/><stop offset="1" stop-color="#FFD23F" stop-opacity="0"/></radialGradient>
</defs>`;

/** The SVG of level `index` (0-based) of a chain. */
export function chipSvg(chain, index) {
  const count = chain.levels.length;
  const t = count > 1 ? index / (count - 1) : 0;
  const top = count > 1 && index === count - 1;
  // A picture that has a crown of its own needs no second one.
  const crowned = top && count >= 5 && !chain.levels[index].includes('crown');
  const parts = [defs, backing(chain, t, top), objects(chain, index, t), treatment(t, top, crowned)];
  return `<svg xmlns="http://www.w3.org/2000/svg" width="${chipSize}" height="${chipSize}" viewBox="0 0 ${chipSize} ${chipSize}">${parts.join('')}</svg>`;
}

function backing(chain, t, top) {
  const fill = chain.kind === 'mystery' ? '#E6DAF5' : ramp(levelFill, t);
  const rim = top ? '#D98A1C' : chain.kind === 'mystery' ? '#A98BD0' : ramp(levelRim, t);
  const rimWidth = 3 + (5 * t);
  const shadow = '<ellipse cx="72" cy="136" rx="50" ry="6" fill="#000" opacity="0.10"/>';
  const shine = '<ellipse cx="56" cy="44" rx="32" ry="18" fill="#FFF" opacity="0.35"/>';
  const inner = top ? 'stroke="#FFF2B8"' : 'stroke="none"';
  switch (chain.kind) {
    case 'item':
      return shadow
        + `<circle cx="72" cy="73" r="${(62 - (rimWidth / 2)).toFixed(2)}" fill="${fill}" stroke="${rim}" stroke-width="${rimWidth.toFixed(2)}"/>`
        + `<circle cx="72" cy="73" r="${(62 - rimWidth - 3).toFixed(2)}" fill="none" ${inner} stroke-width="2.5"/>`
        + shine;
    case 'pack':
      return shadow + giftWrap(fill, packColours[chain.colour], t);
    default:
      return shadow
        + `<rect x="6" y="8" width="132" height="128" rx="28" fill="${frameWood.face}" stroke="${frameWood.line}" stroke-width="4"/>`
        + `<rect x="8" y="10" width="128" height="20" rx="10" fill="${frameWood.light}" opacity="0.6"/>`
        + `<rect x="17" y="19" width="110" height="106" rx="19" fill="${fill}" stroke="${rim}" stroke-width="${(2 + (4 * t)).toFixed(2)}"/>`
        + `<rect x="${(17 + 2 + (4 * t) + 2).toFixed(2)}" y="${(19 + 2 + (4 * t) + 2).toFixed(2)}" width="${(110 - (8 * t) - 8).toFixed(2)}" height="${(106 - (8 * t) - 8).toFixed(2)}" rx="15" fill="none" ${inner} stroke-width="2.5"/>`
        + '<ellipse cx="56" cy="40" rx="30" ry="12" fill="#FFF" opacity="0.35"/>';
  }
}

/** A one-use pack: a gift box with a ribbon across it and a bow on top. */
function giftWrap(fill, ribbon, t) {
  const line = darker(ribbon, 0.35);
  return `<clipPath id="wrap"><rect x="10" y="16" width="124" height="118" rx="24"/></clipPath>`
    + `<rect x="10" y="16" width="124" height="118" rx="24" fill="${fill}"/>`
    + `<g clip-path="url(#wrap)" fill="${ribbon}" stroke="${line}" stroke-width="3"><rect x="62" y="0" width="20" height="144"/><rect x="0" y="66" width="144" height="20"/></g>`
    + `<rect x="10" y="16" width="124" height="118" rx="24" fill="none" stroke="${line}" stroke-width="${(4 + (3 * t)).toFixed(2)}"/>`
    + `<g fill="${ribbon}" stroke="${line}" stroke-width="3"><ellipse cx="58" cy="14" rx="15" ry="9" transform="rotate(-18 58 14)"/><ellipse cx="86" cy="14" rx="15" ry="9" transform="rotate(18 86 14)"/><circle cx="72" cy="17" r="7"/></g>`;
}

function objects(chain, index, t) {
  const [picture, ...flags] = chain.levels[index].split('!');
  let markup;
  if (picture === '@chest') {
    markup = chest(chain.colour, index + 1, centre.x, centre.y + 2, 80 + (14 * index));
  } else if (picture === '@mystery') {
    markup = mysteryCrate(centre.x, centre.y, 92);
  } else if (picture === '@stall') {
    markup = stall(centre.x, centre.y, 96);
  } else {
    markup = arrange(picture, t);
  }

  if (flags.includes('gold')) {
    markup = `<g filter="url(#gold)">${markup}</g>`;
  }

  if (flags.includes('glow')) {
    markup = `<circle cx="${centre.x}" cy="${centre.y}" r="54" fill="url(#halo)"/>${markup}`;
  }

  return markup;
}

/** Lays out the objects of a picture such as "a", "a+b", "a&b", "a&b&c" or "a*3". */
function arrange(picture, t) {
  const { x, y } = centre;
  if (picture.includes('+')) {
    const [main, accent] = picture.split('+');
    return emoji(main, x - 6, y - 5, 78 + (8 * t)) + emoji(accent, x + 30, y + 30, 46);
  }

  if (picture.includes('*')) {
    const [name, copies] = picture.split('*');
    const n = Number(copies);
    return Array.from({ length: n }, (_, i) => emoji(name, x + (i % 2 === 0 ? -4 : 5), y + 20 - (i * 17), 64)).join('');
  }

  const names = picture.split('&');
  switch (names.length) {
    case 1:
      return emoji(names[0], x, y, 80 + (14 * t));
    case 2:
      // NOTE: the second object stands behind, so it is drawn first.
      return emoji(names[1], x + 20, y - 14, 64) + emoji(names[0], x - 18, y + 12, 66);
    default:
      return emoji(names[1], x, y - 22, 56) + emoji(names[0], x - 25, y + 16, 58) + emoji(names[2], x + 25, y + 16, 58);
  }
}

function treatment(t, top, crowned) {
  const sparkles = top ? 3 : t >= 0.75 ? 2 : t >= 0.5 ? 1 : 0;
  const spots = crowned ? [[118, 28, 11], [126, 104, 7], [18, 104, 7]] : [[118, 28, 11], [24, 36, 8], [124, 106, 7]];
  const parts = spots.slice(0, sparkles).map(([x, y, r]) => sparkle(x, y, r));
  if (crowned) {
    // Tipped on the top left of the backing like a hat, clear of the chip's objects.
    parts.push(`<g transform="rotate(-24 30 26)">${emoji('crown', 30, 26, 46)}</g>`);
  }

  return parts.join('');
}
