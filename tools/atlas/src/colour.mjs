// Small colour helpers for the drawings: hex parsing, mixing and ramps.

const parse = (hex) => [1, 3, 5].map((i) => parseInt(hex.slice(i, i + 2), 16));
const format = (rgb) => '#' + rgb.map((c) => Math.round(Math.min(255, Math.max(0, c))).toString(16).padStart(2, '0')).join('').toUpperCase();

/** The colour a fraction t of the way from a to b. */
export function mix(a, b, t) {
  const [x, y] = [parse(a), parse(b)];
  return format(x.map((c, i) => c + (y[i] - c) * t));
}

/** The colour at t (0..1) along evenly spaced stops. */
export function ramp(stops, t) {
  const at = Math.min(1, Math.max(0, t)) * (stops.length - 1);
  const i = Math.min(stops.length - 2, Math.floor(at));
  return mix(stops[i], stops[i + 1], at - i);
}

export const darker = (hex, amount) => mix(hex, '#000000', amount);
