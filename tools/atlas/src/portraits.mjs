// The people and animals who place orders: an emoji face on a round backdrop of its own colour, so the
// order cards tell them apart at a glance. Names are the FaceId and Animal values of the order tables.
import { sprite } from './document.mjs';
import { emoji } from './emoji.mjs';

const size = 128;

const people = [
  ['Mira', 'woman-curly-hair', '#FFD9C2'],
  ['Oskar', 'man-red-hair', '#CDE8FF'],
  ['Tilda', 'old-woman', '#F3D6F0'],
  ['Bram', 'person-beard', '#D7F0D0'],
  ['Wren', 'girl', '#FFF0B8'],
  ['Juno', 'woman-red-hair', '#D9E1FF'],
  ['Ferris', 'old-man', '#FFE0D0'],
  ['Hazel', 'woman', '#D4F1EC'],
];

const animals = [
  ['Fox', 'fox', '#FFE3C4'],
  ['Bear', 'bear', '#EADFCF'],
  ['Rabbit', 'rabbit-face', '#F7DDE8'],
  ['Hedgehog', 'hedgehog', '#E2EDC9'],
];

export function portraitSprites() {
  return [...people, ...animals].map(([name, picture, backdrop]) => sprite(`face_${name}`, size, size, face(picture, backdrop)));
}

/** A backdrop with a soft rim and a light band at the top, and the face a little low, as in a photo. */
function face(picture, backdrop) {
  return `<circle cx="64" cy="64" r="60" fill="${backdrop}" stroke="#FFFFFF" stroke-width="6"/>`
    + '<ellipse cx="64" cy="30" rx="38" ry="14" fill="#FFFFFF" opacity="0.45"/>'
    + emoji(picture, 64, 70, 96);
}
