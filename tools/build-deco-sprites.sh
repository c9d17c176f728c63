#!/usr/bin/env bash
# Renders the decoration world's sprites (assets/sprites/deco/) from the emoji set on npm and our own
# drawings, with the exact package versions of tools/deco-sprites/package-lock.json. Needs node and npm;
# the output is committed, so neither the build nor the tests need this.
set -euo pipefail
cd "$(dirname "$0")/deco-sprites"
npm ci --no-audit --no-fund --loglevel=error
node build.mjs
