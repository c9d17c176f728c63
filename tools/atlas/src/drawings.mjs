// Our own drawings, in the flat style of the emoji set: chests, the mystery crate, sparkles.
import { emoji } from './emoji.mjs';

const chestColours = {
  purple: { main: '#9D6BDB', light: '#BE95EE', line: '#56348A', metal: '#F5D77E' },
  brown: { main: '#B57A48', light: '#D39A66', line: '#66401F', metal: '#F5D77E' },
  gold: { main: '#F6C343', light: '#FFE08A', line: '#9A670C', metal: '#FFF4D6' },
  energy: { main: '#39C2B5', light: '#7FE3D7', line: '#17706A', metal: '#F5D77E' },
};

const wood = '#7A5232';
let clips = 0;

/** A four-pointed sparkle centred on (cx, cy). */
export function sparkle(cx, cy, r) {
  const k = r * 0.2;
  const d = `M${cx} ${cy - r} Q${cx + k} ${cy - k} ${cx + r} ${cy} Q${cx + k} ${cy + k} ${cx} ${cy + r} Q${cx - k} ${cy + k} ${cx - r} ${cy} Q${cx - k} ${cy - k} ${cx} ${cy - r}Z`;
  return `<path d="${d}" fill="#FFF7CF" stroke="#E39B22" stroke-width="${(r * 0.16).toFixed(2)}" stroke-linejoin="round"/>`;
}

/**
 * A chest of a colour scheme, richer at each of its three levels: bands at the second, corner
 * caps and a gem at the third. The energy crate carries a bolt where the others have a lock.
 */
export function chest(scheme, level, cx, cy, size) {
  const c = chestColours[scheme];
  const clip = `chest${clips++}`;
  const lid = 'M8 48 V36 C8 20 24 12 50 12 C76 12 92 20 92 36 V48 Z';
  const body = '<rect x="8" y="46" width="84" height="42" rx="7"/>';
  const parts = [
    `<clipPath id="${clip}"><path d="${lid}"/>${body}</clipPath>`,
    '<ellipse cx="50" cy="91" rx="42" ry="5" fill="#000" opacity="0.14"/>',
    `<path d="${lid}" fill="${c.light}"/>`,
    `<rect x="8" y="46" width="84" height="42" rx="7" fill="${c.main}"/>`,
    `<rect x="8" y="70" width="84" height="18" fill="#000" opacity="0.12" clip-path="url(#${clip})"/>`,
  ];
  if (level >= 2) {
    parts.push(`<g clip-path="url(#${clip})" fill="${c.metal}" stroke="${c.line}" stroke-width="3"><rect x="20" y="0" width="11" height="100"/><rect x="69" y="0" width="11" height="100"/></g>`);
  }

  parts.push(
    `<path d="${lid}" fill="none" stroke="${c.line}" stroke-width="4" stroke-linejoin="round"/>`,
    `<rect x="8" y="46" width="84" height="42" rx="7" fill="none" stroke="${c.line}" stroke-width="4"/>`,
    `<rect x="5" y="42" width="90" height="10" rx="5" fill="${c.main}" stroke="${c.line}" stroke-width="4"/>`,
  );
  if (level >= 3) {
    const cap = (x, flip) => `<path d="M${x} 88 v-13 l${flip * 13} 13 Z" fill="${c.metal}" stroke="${c.line}" stroke-width="3" stroke-linejoin="round"/>`;
    parts.push(cap(10, 1), cap(90, -1), emoji('gem-stone', 50, 25, 18));
  }

  if (scheme === 'energy') {
    parts.push(`<path d="M56 30 L38 58 H50 L44 80 L64 50 H52 Z" fill="#FFD93B" stroke="${c.line}" stroke-width="3.5" stroke-linejoin="round"/>`);
  } else {
    parts.push(
      `<rect x="40" y="40" width="20" height="25" rx="5" fill="${c.metal}" stroke="${c.line}" stroke-width="3"/>`,
      `<circle cx="50" cy="50" r="3.6" fill="${c.line}"/><rect x="48.4" y="51" width="3.2" height="8" rx="1.2" fill="${c.line}"/>`,
    );
  }

  return place(parts.join(''), cx, cy, size);
}

/** The hidden box: a wooden crate with a question mark. */
export function mysteryCrate(cx, cy, size) {
  const parts = [
    '<ellipse cx="50" cy="92" rx="40" ry="5" fill="#000" opacity="0.14"/>',
    '<rect x="10" y="10" width="80" height="80" rx="9" fill="#D9A86F" stroke="#7A5232" stroke-width="4"/>',
    '<rect x="19" y="19" width="62" height="62" rx="4" fill="#E7BC87" stroke="#AE7A49" stroke-width="3"/>',
    '<path d="M19 40 H81 M19 60 H81" stroke="#C18D58" stroke-width="3"/>',
    '<text x="50" y="70" font-family="Quicksand" font-weight="700" font-size="58" text-anchor="middle" fill="#FFFFFF" stroke="#6E46A8" stroke-width="9" stroke-linejoin="round" paint-order="stroke">?</text>',
  ];
  return place(parts.join(''), cx, cy, size);
}

/** A market stall: a striped awning over a counter of fruit. */
export function stall(cx, cy, size) {
  const parts = [
    '<ellipse cx="50" cy="92" rx="42" ry="5" fill="#000" opacity="0.14"/>',
    `<rect x="17" y="36" width="7" height="50" fill="#C28D5C" stroke="${wood}" stroke-width="3"/><rect x="76" y="36" width="7" height="50" fill="#C28D5C" stroke="${wood}" stroke-width="3"/>`,
    `<rect x="12" y="62" width="76" height="26" rx="4" fill="#FFE3B8" stroke="${wood}" stroke-width="4"/>`,
    `<rect x="8" y="58" width="84" height="9" rx="3" fill="#C28D5C" stroke="${wood}" stroke-width="4"/>`,
    emoji('red-apple', 32, 50, 18), emoji('tangerine', 50, 50, 18), emoji('green-apple', 68, 50, 18),
    awning(),
  ];
  return place(parts.join(''), cx, cy, size);
}

/** A shop front: the same awning over a wall with a door and a window. */
export function shopFront(cx, cy, size) {
  const parts = [
    '<ellipse cx="50" cy="92" rx="42" ry="5" fill="#000" opacity="0.14"/>',
    `<rect x="14" y="34" width="72" height="54" rx="4" fill="#FFF1DC" stroke="${wood}" stroke-width="4"/>`,
    `<rect x="24" y="52" width="20" height="36" rx="3" fill="#4DB3F0" stroke="${wood}" stroke-width="3.5"/><circle cx="39" cy="71" r="2" fill="${wood}"/>`,
    `<rect x="52" y="50" width="26" height="20" rx="3" fill="#BFE6FF" stroke="${wood}" stroke-width="3.5"/>`,
    awning(),
  ];
  return place(parts.join(''), cx, cy, size);
}

/** Red and white stripes with a scalloped edge, across the top of a 100 × 100 box. */
function awning() {
  const stripes = Array.from({ length: 6 }, (_, i) => `<rect x="${8 + (i * 14)}" y="14" width="14" height="22" fill="${i % 2 === 0 ? '#F0524F' : '#FFFFFF'}"/>`).join('');
  const scallops = Array.from({ length: 6 }, (_, i) => `<path d="M${8 + (i * 14)} 36 a7 7 0 0 0 14 0 Z" fill="${i % 2 === 0 ? '#F0524F' : '#FFFFFF'}" stroke="${wood}" stroke-width="3" stroke-linejoin="round"/>`).join('');
  return stripes + `<rect x="8" y="14" width="84" height="22" rx="3" fill="none" stroke="${wood}" stroke-width="4"/>` + scallops;
}

/** A drawing made in a 100 × 100 box, centred on (cx, cy) at size units across. */
function place(markup, cx, cy, size) {
  const k = size / 100;
  return `<g transform="translate(${(cx - size / 2).toFixed(2)} ${(cy - size / 2).toFixed(2)}) scale(${k.toFixed(4)})">${markup}</g>`;
}
