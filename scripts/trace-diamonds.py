#!/usr/bin/env python3
"""Reads a --trace file and checks the diamond books: every "run" line banks exactly the run's
diamonds (its totalCoinAfter - totalCoinBefore, and the "bank" save just before it), and
between two runs the stored total moves only by the other saves the trace shows (welcome
gift, reward pages, task rewards). Prints the figures; exit 1 on a mismatch."""
import json, sys

def main(path):
    total = None      # stored total after the last run
    between = 0       # diamonds saved since then by anything but a run
    last_bank = None
    runs = bad = run_coins = 0
    stored = None     # the last total the trace saw saved
    first_bank = True
    for line in open(path, encoding="utf-8"):
        e = json.loads(line)
        kind = e["event"]
        if kind == "bank":
            if first_bank:
                # The first save has no earlier total to differ from: take what it moved from the start.
                e = dict(e, change=e["total"] - (stored or 0)) if e["change"] == 0 and total is None else e
                first_bank = False
            if last_bank is not None:
                between += last_bank["change"]
            last_bank = e
            stored = e["total"]
            continue
        if kind != "run" or "totalCoinBefore" not in e:
            continue
        runs += 1
        run_coins += e["coins"]
        before, after, coins = e["totalCoinBefore"], e["totalCoinAfter"], e["coins"]
        if after - before != coins:
            bad += 1
            print(f"t={e['t']}: run banked {after - before}, reported {coins}")
        if last_bank is None or last_bank["total"] != after or last_bank["change"] != coins:
            bad += 1
            print(f"t={e['t']}: the save before the run line does not match it: {last_bank}")
        if total is not None and before != total + between:
            bad += 1
            print(f"t={e['t']}: total moved from {total} to {before}, saves between runs {between}")
        total, between, last_bank = after, 0, None
    print(f"runs {runs}, diamonds of the runs {run_coins}, total after the last run {total}, last saved total {stored}, mismatches {bad}")
    return 1 if bad else 0

if __name__ == "__main__":
    sys.exit(main(sys.argv[1]))
