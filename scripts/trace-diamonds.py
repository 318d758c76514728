#!/usr/bin/env python3
"""Reads a --trace file and checks the diamond books of every run: each "run" line's stored
total grows by exactly the run's diamonds, and between two runs the total only moves by the
gifts the trace names (the first run's welcome gift). Prints the figures; exit 1 on a mismatch."""
import json, sys

GIFTS = {"bonusFirst": lambda e: int(e["coins"])}

def main(path):
    total, runs, bad = None, 0, 0
    gifts = 0
    for line in open(path, encoding="utf-8"):
        e = json.loads(line)
        kind = e["event"]
        if kind in GIFTS:
            gifts += GIFTS[kind](e)
        if kind != "run" or "totalCoinBefore" not in e:
            continue
        runs += 1
        before, after, coins = e["totalCoinBefore"], e["totalCoinAfter"], e["coins"]
        if after - before != coins:
            bad += 1
            print(f"t={e['t']}: run banked {after - before}, reported {coins}")
        if total is not None and before != total + gifts:
            bad += 1
            print(f"t={e['t']}: total moved from {total} to {before} between runs (gifts {gifts})")
        total, gifts = after, 0
    print(f"runs {runs}, final stored total {total}, mismatches {bad}")
    return 1 if bad else 0

if __name__ == "__main__":
    sys.exit(main(sys.argv[1]))
