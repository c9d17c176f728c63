#!/usr/bin/env python3
"""Turns a fresh save into a showcase of the board's states, for screenshots and manual QA.

Run the game once with a fresh data folder and a script that ends with `save`, then:
    python3 tools/qa/showcase-save.py DATA_DIR [--energy N]
The tutorial is marked complete; the main board gets a bubble, an opening chest and a ready chest
beside the authored webs and hidden boxes; the energy is set when asked. Run the game again on the
same folder to see them.
"""
import argparse
import datetime
import json
import pathlib

EPOCH = datetime.datetime(1, 1, 1)


def moment(seconds_from_now: float) -> str:
    """A moment in the save's decimal form: ticks (100 ns) of the local calendar time."""
    local = datetime.datetime.now() + datetime.timedelta(seconds=seconds_from_now)
    return str(int((local - EPOCH).total_seconds() * 10_000_000))


def put(board, x, y, chip, level, **fields):
    slot = next(s for s in board if s["x"] == str(x) and s["y"] == str(y))
    slot.clear()
    slot.update({"x": str(x), "y": str(y), "chip": chip, "chip_level": str(level), "hasWeb": "0", "IsOpened": "1",
                 "hiddenChip": "", "hidden_chip_level": "1", "gen_count": "-1", "gen_time": "", "skip_ad_time": "",
                 "bubble_time": "", "product_index": "0", "self_count": "-1", "self_time": "", "self_index": "0"})
    slot.update({key: str(value) for key, value in fields.items()})


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("data_dir", type=pathlib.Path)
    parser.add_argument("--energy", type=int)
    args = parser.parse_args()

    path = args.data_dir / "prefs.json"
    prefs = json.loads(path.read_text(encoding="utf-8"))
    prefs["pf_tutorial_step"] = "END"
    if args.energy is not None:
        prefs["pf_user_energe_data"] = str(args.energy)

    fields = json.loads(prefs["pf_field_data"])
    board = fields["MAIN"]
    put(board, 1, 4, "Tools", 3, bubble_time=moment(50))
    put(board, 5, 4, "PurpleChest", 1, IsOpened="1", gen_time=moment(25 * 60))
    put(board, 5, 2, "BrownChest", 1, IsOpened="0")
    prefs["pf_field_data"] = json.dumps(fields, separators=(",", ":"))
    path.write_text(json.dumps(prefs, indent=1), encoding="utf-8")


if __name__ == "__main__":
    main()
