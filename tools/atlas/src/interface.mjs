// Interface icons, and the panels, buttons, bars and badge as nine-slice sprites: a dark outline,
// a face with a light band at the top, and a darker lip at the bottom that makes buttons stand up.
import { label, sprite } from './document.mjs';
import { shopFront } from './drawings.mjs';
import { emoji } from './emoji.mjs';
import { berry, cocoa, cream, leaf, marigold, sky } from './palette.mjs';

/**
 * The drawings below use fixed coordinates centred on 48, so changing this alone resizes the
 * canvas but not the art.
 */
const iconSize = 96;

/**
 * Names must stay unique across the whole atlas, since the build throws on a repeat. Sprites
 * without a border get no border entry in the manifest.
 */
export function interfaceSprites() {
  const icon = (name, inner) => sprite(`icon_${name}`, iconSize, iconSize, inner);
  // At 86 units across, a square icon keeps a margin of 5 on every side: (96 - 86) / 2.
  const picture = (name) => emoji(name, 48, 48, 86);
  // Borders run left, top, right, bottom and must leave a middle to stretch: a button keeps 128 -
  // 44 - 44 = 40 columns and 112 - 40 - 48 = 24 rows. Its bottom border is deeper to hold the lip
  // and the face's lower corners, which begin at y = 67, below the cut at 64.
  return [
    icon('coin', picture('coin')),
    icon('jewel', picture('gem-stone')),
    icon('star', picture('star')),
    icon('energy', picture('high-voltage')),
    icon('exp', experience()),
    icon('lock', picture('locked')),
    icon('bag', picture('backpack')),
    icon('store', shopFront(48, 48, 90)),
    icon('settings', picture('gear')),
    icon('close', close()),
    icon('arrow', arrow()),
    icon('timer', picture('stopwatch')),
    icon('check', picture('check-mark-button')),
    sprite('ui_panel', 128, 128, panel(), [44, 44, 44, 44]),
    sprite('ui_button_green', 128, 112, button(leaf), [44, 40, 44, 48]),
    sprite('ui_button_orange', 128, 112, button(marigold), [44, 40, 44, 48]),
    sprite('ui_button_blue', 128, 112, button(sky), [44, 40, 44, 48]),
    sprite('ui_bar_back', 64, 40, barBack(), [20, 17, 20, 17]),
    sprite('ui_bar_fill', 56, 32, barFill(), [16, 13, 16, 13]),
    sprite('ui_badge', 48, 48, badge(), [22, 22, 22, 22]),
  ];
}

function experience() {
  return `<circle cx="48" cy="48" r="41" fill="${sky.face}" stroke="${sky.line}" stroke-width="5"/>`
    + `<ellipse cx="40" cy="28" rx="24" ry="10" fill="${sky.light}" opacity="0.8"/>`
    + label('XP', 48, 62, 38, '#FFFFFF', sky.line, 6);
}

/**
 * The cross is stroked twice, dark at 17 and then white at 11, which leaves an outline of 3 on
 * each side; the order matters.
 */
function close() {
  const cross = 'M33 33 L63 63 M63 33 L33 63';
  return `<circle cx="48" cy="48" r="41" fill="${berry.face}" stroke="${berry.line}" stroke-width="5"/>`
    + `<ellipse cx="40" cy="28" rx="24" ry="10" fill="${berry.light}" opacity="0.7"/>`
    + `<path d="${cross}" stroke="${berry.line}" stroke-width="17" stroke-linecap="round"/>`
    + `<path d="${cross}" stroke="#FFFFFF" stroke-width="11" stroke-linecap="round"/>`;
}

/** White, pointing right; the game tints and turns it. */
function arrow() {
  return `<path d="M14 38 H48 V18 L84 48 L48 78 V58 H14 Z" fill="#FFFFFF" stroke="${cocoa}" stroke-width="6" stroke-linejoin="round"/>`;
}

/**
 * Painted back to front: the face ends at y = 113 and the layer under it at 121, so 8 texels show
 * as the lip.
 */
function panel() {
  return '<rect x="3" y="3" width="122" height="122" rx="34" fill="#8F6B4E"/>'
    + '<rect x="7" y="7" width="114" height="114" rx="30" fill="#E6D1B0"/>'
    + `<rect x="7" y="7" width="114" height="106" rx="30" fill="${cream}"/>`
    + '<rect x="22" y="11" width="84" height="6" rx="3" fill="#FFFFFF" opacity="0.8"/>';
}

function button(colours) {
  return `<rect x="3" y="3" width="122" height="106" rx="32" fill="${colours.line}"/>`
    + `<rect x="7" y="7" width="114" height="98" rx="28" fill="${colours.lip}"/>`
    + `<rect x="7" y="7" width="114" height="88" rx="28" fill="${colours.face}"/>`
    + `<rect x="20" y="12" width="88" height="16" rx="8" fill="${colours.light}" opacity="0.9"/>`;
}

/**
 * The inner radius is the outer one less the inset, 16 - 3 = 13, which keeps the rim even round
 * the corners.
 */
function barBack() {
  return '<rect x="1" y="1" width="62" height="38" rx="16" fill="#5A4332"/>'
    + '<rect x="4" y="4" width="56" height="32" rx="13" fill="#3F2E22"/>';
}

/**
 * The shading starts at y = 19, exactly where the bottom border begins (32 - 13), so it keeps its
 * height when the bar is stretched.
 */
function barFill() {
  return `<rect x="1" y="1" width="54" height="30" rx="12" fill="${leaf.face}"/>`
    + '<clipPath id="low"><rect x="0" y="19" width="56" height="13"/></clipPath>'
    + `<rect x="1" y="1" width="54" height="30" rx="12" fill="${leaf.lip}" opacity="0.35" clip-path="url(#low)"/>`
    + `<rect x="9" y="5" width="38" height="8" rx="4" fill="${leaf.light}"/>`;
}

/**
 * A radius of half the side makes this a circle; the 4 texels between the borders let it widen
 * into a pill.
 */
function badge() {
  return `<rect x="2" y="2" width="44" height="44" rx="22" fill="${berry.face}" stroke="#FFFFFF" stroke-width="3.5"/>`;
}
