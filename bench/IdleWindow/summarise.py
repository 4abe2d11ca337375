#!/usr/bin/env python3
"""Medians of measure.sh runs: CPU % of one core and frames drawn per second, focused / unfocused / minimised.

usage: summarise.py NAME=OUT1.txt,OUT2.txt,... [NAME=...]
Each OUT.txt is what measure.sh wrote; its OUT.txt.log is the program's own output, whose focus lines (with frame
numbers and clock times) give the frames drawn in each stretch.
"""
import re
import statistics
import sys
from datetime import datetime, timedelta

STATES = ("focused", "unfocused", "minimised")


def clock(text):
    return datetime.strptime(text, "%H:%M:%S.%f")


def marks(log):
    """(state, frame, time) for each change the program printed, ending with its last frame."""
    out = []
    for line in open(log, encoding="utf-8", errors="replace"):
        m = re.search(r"(\d\d:\d\d:\d\d\.\d+) INFO  host: window (\w+), drawing at .* from frame (\d+)", line)
        if m:
            state = "minimised" if m[2] == "hidden" else m[2]
            out.append((state, int(m[3]), clock(m[1])))
            continue
        m = re.search(r"(\d\d:\d\d:\d\d\.\d+) INFO  host: quit requested after (\d+) frames", line)
        if m:
            out.append(("end", int(m[2]), clock(m[1])))
            continue
        m = re.search(r"idle window: (\w+) from frame (\d+) at (\d\d:\d\d:\d\d\.\d+)", line)
        if m:
            out.append((m[1], int(m[2]), clock(m[3])))
            continue
        # Raylib draws nothing while minimised: the gap before the first frame after it is that stretch.
        m = re.search(r"idle window: no frames for ([\d.]+) s before frame (\d+) at (\d\d:\d\d:\d\d\.\d+)", line)
        if m:
            out.append(("minimised", int(m[2]) - 1, clock(m[3]) - timedelta(seconds=float(m[1]))))
    return out


def rates(log):
    """Frames per second of the longest stretch in each state (the measured one; the others are moments between)."""
    found = {}
    longest = {}
    m = sorted(marks(log), key=lambda x: x[2])
    for (state, frame, time), (_, next_frame, next_time) in zip(m, m[1:]):
        seconds = (next_time - time).total_seconds()
        if state in STATES and seconds > longest.get(state, 1):
            longest[state] = seconds
            found[state] = (next_frame - frame) / seconds
    return found


def cpu(out):
    found = {}
    for line in open(out, encoding="utf-8"):
        parts = line.split()
        if len(parts) >= 3 and parts[0] in STATES:
            found[parts[0]] = 100 * float(parts[-2]) / float(parts[-1])
    return found


def main():
    for arg in sys.argv[1:]:
        name, files = arg.split("=", 1)
        runs = files.split(",")
        cpus = [cpu(f) for f in runs]
        fps = [rates(f + ".log") for f in runs]
        print(f"{name} ({len(runs)} runs)")
        for state in STATES:
            c = [r[state] for r in cpus if state in r]
            f = [r.get(state, 0.0) for r in fps]
            print(f"  {state:10} cpu % median {statistics.median(c):7.2f}  runs {' '.join(f'{x:.2f}' for x in c)}"
                  f"   fps median {statistics.median(f):6.1f}  runs {' '.join(f'{x:.1f}' for x in f)}")


main()
