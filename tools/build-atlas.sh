#!/usr/bin/env bash
# Rebuilds the sprite atlas (assets/atlas/) from the emoji set on npm and our own drawings, with
# the exact package versions of tools/atlas/package-lock.json. Needs node and npm; the output is
# committed, so neither the build nor the tests need this.
set -euo pipefail
cd "$(dirname "$0")/atlas"
npm ci --no-audit --no-fund --loglevel=error
node build.mjs
