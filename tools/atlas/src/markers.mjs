// What is drawn over, under and around chips on the board: overlays, markers, slots, glows.
import { darker } from './colour.mjs';
import { label, sprite } from './document.mjs';
import { berry, cocoa, leaf, slotTones } from './palette.mjs';

/**
 * Each width and height has to agree with the fixed coordinates inside the drawing function: 144
 * goes with a centre of 72, and a glow of 192 with a radius of 96. Slot names come from the
 * position in slotTones, so reordering that array swaps the colours behind slot_0 and slot_1.
 */
export function markerSprites() {
  return [
    sprite('overlay_web', 144, 144, web()),
    sprite('overlay_bubble', 144, 144, bubble()),
    sprite('mark_maxlevel', 76, 38, maxLevel()),
    sprite('glow_ready', 192, 192, glow(96, [['#FFFBE0', 0.95], ['#FFE770', 0.8], ['#FFD23F', 0.35], ['#FFC21A', 0]])),
    sprite('ring_timer', 144, 144, timerRing()),
    sprite('notice_chest', 56, 56, notice()),
    ...slotTones.map((tone, i) => sprite(`slot_${i}`, 144, 144, slot(tone))),
    sprite('frame_select', 160, 160, selectFrame()),
    sprite('glow_merge', 176, 176, glow(88, [['#FFFFFF', 0.95], ['#C9F6FF', 0.75], ['#7FE0FF', 0.3], ['#5FD4FF', 0]])),
  ];
}

/** A web of eight spokes and sagging rings, white over a darker shadow so it shows on any chip. */
function web() {
  const c = 72;
  const spokes = 8;
  // Spokes stand 45 degrees apart, turned by 12 so that none lies exactly level or upright. k = 8
  // gives 372 degrees, the same direction as k = 0, which is what closes each ring.
  const angle = (k) => ((k * 360) / spokes + 12) * (Math.PI / 180);
  const point = (r, a) => `${(c + (r * Math.cos(a))).toFixed(1)} ${(c + (r * Math.sin(a))).toFixed(1)}`;
  const paths = [];
  for (let k = 0; k < spokes; k++) {
    paths.push(`M${c} ${c} L${point(70, angle(k))}`);
  }

  for (const r of [16, 31, 46, 61]) {
    let d = `M${point(r, angle(0))}`;
    for (let k = 0; k < spokes; k++) {
      // The control point sits midway between two spokes at 0.84 of the radius, which bends the
      // thread inward: the ring of 61 meets its spokes at 61 but passes about 54 from the centre
      // between them.
      const mid = (angle(k) + angle(k + 1)) / 2;
      d += ` Q${point(r * 0.84, mid)} ${point(r, angle(k + 1))}`;
    }

    paths.push(d);
  }

  // Spokes and rings form one path, so the half-transparent shadow does not grow darker where they
  // cross.
  const d = paths.join(' ');
  return '<circle cx="72" cy="72" r="62" fill="#FFFFFF" opacity="0.16"/>'
    + `<path d="${d}" fill="none" stroke="#4F5B66" stroke-opacity="0.5" stroke-width="4.2" stroke-linecap="round"/>`
    + `<path d="${d}" fill="none" stroke="#FFFFFF" stroke-opacity="0.95" stroke-width="2.2" stroke-linecap="round"/>`;
}

function bubble() {
  return '<defs><radialGradient id="b"><stop offset="0" stop-color="#FFFFFF" stop-opacity="0"/><stop offset="0.7" stop-color="#CFF1FF" stop-opacity="0.18"/>'
    + '<stop offset="0.92" stop-color="#9ADCFF" stop-opacity="0.45"/><stop offset="1" stop-color="#7CCBF5" stop-opacity="0.7"/></radialGradient></defs>'
    + '<circle cx="72" cy="72" r="68" fill="url(#b)" stroke="#E8F8FF" stroke-opacity="0.9" stroke-width="3"/>'
    + '<ellipse cx="44" cy="38" rx="20" ry="9" transform="rotate(-40 44 38)" fill="#FFFFFF" opacity="0.8"/>'
    + '<circle cx="28" cy="62" r="4.5" fill="#FFFFFF" opacity="0.7"/>'
    + '<path d="M118 90 A52 52 0 0 1 88 120" fill="none" stroke="#FFFFFF" stroke-opacity="0.45" stroke-width="5" stroke-linecap="round"/>';
}

function maxLevel() {
  return `<rect x="2" y="2" width="72" height="34" rx="17" fill="${leaf.face}" stroke="${leaf.line}" stroke-width="3"/>`
    + `<rect x="10" y="6" width="56" height="9" rx="4.5" fill="${leaf.light}" opacity="0.7"/>`
    + label('MAX', 38, 28, 22, '#FFFFFF', leaf.line, 4);
}

function glow(r, stops) {
  // Offsets are paired with stops by index, so a caller has to pass exactly four; a fifth would
  // get the offset undefined. Both callers end on alpha 0, so the light fades out at the rim of
  // the circle.
  const gradient = stops.map(([colour, alpha], i) => `<stop offset="${[0, 0.5, 0.75, 1][i]}" stop-color="${colour}" stop-opacity="${alpha}"/>`).join('');
  return `<defs><radialGradient id="g">${gradient}</radialGradient></defs><circle cx="${r}" cy="${r}" r="${r}" fill="url(#g)"/>`;
}

/** White, so the game can tint it; a soft dark edge keeps it visible on pale backings. */
function timerRing() {
  const ticks = Array.from({ length: 12 }, (_, k) => {
    const a = (k * 30 * Math.PI) / 180;
    // Sine for x and minus cosine for y start at the top and go clockwise: k = 0 runs from 72,25
    // to 72,19, and k = 3 from 119,72 to 125,72.
    const [x1, y1, x2, y2] = [72 + (47 * Math.sin(a)), 72 - (47 * Math.cos(a)), 72 + (53 * Math.sin(a)), 72 - (53 * Math.cos(a))];
    return `M${x1.toFixed(1)} ${y1.toFixed(1)} L${x2.toFixed(1)} ${y2.toFixed(1)}`;
  }).join(' ');
  return '<circle cx="72" cy="72" r="62" fill="none" stroke="#000000" stroke-opacity="0.28" stroke-width="13"/>'
    + '<circle cx="72" cy="72" r="62" fill="none" stroke="#FFFFFF" stroke-width="8"/>'
    + `<path d="${ticks}" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" opacity="0.85"/>`;
}

function notice() {
  return `<circle cx="28" cy="28" r="24" fill="${berry.face}" stroke="#FFFFFF" stroke-width="4"/>`
    + `<circle cx="28" cy="28" r="26.5" fill="none" stroke="${berry.line}" stroke-width="1.5" opacity="0.6"/>`
    + label('!', 28, 40, 34, '#FFFFFF', berry.line, 3);
}

/**
 * The darker rectangle is 4 units taller than the one over it, so it shows as a lip along the
 * bottom.
 */
function slot(tone) {
  return `<rect x="3" y="3" width="138" height="138" rx="24" fill="${darker(tone, 0.07)}"/>`
    + `<rect x="3" y="3" width="138" height="134" rx="24" fill="${tone}"/>`;
}

/**
 * Three strokes follow one outline, widest first because later ones paint over earlier ones: 11, 6
 * and 2 leave 2.5 units of cocoa and 2 of yellow on each side of the white line.
 */
function selectFrame() {
  return `<rect x="8" y="8" width="144" height="144" rx="30" fill="none" stroke="${cocoa}" stroke-opacity="0.55" stroke-width="11"/>`
    + '<rect x="8" y="8" width="144" height="144" rx="30" fill="none" stroke="#FFF3B0" stroke-width="6"/>'
    + '<rect x="8" y="8" width="144" height="144" rx="30" fill="none" stroke="#FFFFFF" stroke-width="2"/>';
}
