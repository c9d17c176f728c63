// The colours the atlas is drawn in; assets/STYLE.md lists them with the rest of the game's palette.

export const cocoa = '#6B4A33';
export const cream = '#FFF8EC';

export const leaf = { face: '#5CC96B', light: '#93E399', lip: '#2F9A45', line: '#22703A' };
export const marigold = { face: '#FFA93D', light: '#FFCC7D', lip: '#D9731A', line: '#A4520F' };
export const sky = { face: '#4DB3F0', light: '#8CD3FF', lip: '#2A7CC2', line: '#1D5A92' };
export const berry = { face: '#F0524F', light: '#FF8A84', lip: '#B8322F', line: '#8E2220' };

// Backing of a chip by how far up its chain it stands (0 = first level, 1 = top): cool to warm.
export const levelFill = ['#D8EDF6', '#DCF2D8', '#FFF2C2', '#FFDCA0', '#FFC56F'];
export const levelRim = ['#9CC6D9', '#9FD197', '#E8C766', '#EFA653', '#DE862A'];

// Producers, chests and the hidden box stand in a wooden frame, so they read as sources.
export const frameWood = { face: '#C28D5C', light: '#DDAE7E', line: '#7A5232' };

export const slotTones = ['#F6EEDF', '#ECE0CB'];
