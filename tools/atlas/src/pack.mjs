// Shelf packing: sprites in rows, tallest first, onto pages no larger than the page limit.

export const pageLimit = 2048;
export const gutter = 6;

/**
 * Places every sprite on a page; returns the pages with each one's used height, and sets each
 * sprite's page, x and y. Chips come first in their chain order, so a chain sits together.
 */
export function pack(sprites) {
  const pages = [];
  let page = null;
  let x = 0;
  let y = 0;
  let shelf = 0;
  const newPage = () => {
    page = { index: pages.length, width: pageLimit, height: 0, sprites: [] };
    pages.push(page);
    x = gutter;
    y = gutter;
    shelf = 0;
  };

  newPage();
  for (const s of sprites) {
    if (s.width + (2 * gutter) > pageLimit || s.height + (2 * gutter) > pageLimit) {
      throw new Error(`${s.name} (${s.width}x${s.height}) does not fit a page`);
    }

    if (x + s.width + gutter > pageLimit) {
      x = gutter;
      y += shelf + gutter;
      shelf = 0;
    }

    if (y + s.height + gutter > pageLimit) {
      newPage();
    }

    Object.assign(s, { page: page.index, x, y });
    page.sprites.push(s);
    x += s.width + gutter;
    shelf = Math.max(shelf, s.height);
    page.height = Math.max(page.height, y + s.height + gutter);
  }

  // Heights in whole blocks of 64 texels keep mipmap levels even for a while.
  for (const p of pages) {
    p.height = Math.min(pageLimit, Math.ceil(p.height / 64) * 64);
  }

  return pages;
}
