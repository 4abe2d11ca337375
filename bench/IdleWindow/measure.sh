#!/bin/bash
# CPU use of one program focused, unfocused and minimised, each for a stretch of SECONDS. Run it inside a virtual
# display of its own; it starts a window manager there (openbox: minimising needs one) and an xterm to take the
# focus. Needs openbox, xterm, xdotool and bc. E.g.
#   xvfb-run -a -s "-screen 0 1280x1024x24" bench/IdleWindow/measure.sh OUT.txt 60 PROGRAM ARGS...
# Writes "state time cpu_seconds wall_seconds" lines to OUT.txt; the program's own output goes to OUT.txt.log
# (the game logs each change of focus with its frame number, the idle window prints the same).
set -u
out=$1; secs=$2; shift 2
tck=$(getconf CLK_TCK)
openbox >/dev/null 2>&1 & wm=$!
sleep 1
xterm -geometry 40x10+700+0 >/dev/null 2>&1 & other=$!
"$@" > "$out.log" 2>&1 & pid=$!
sleep 15
win=""
for _ in $(seq 20); do win=$(xdotool search --pid $pid 2>/dev/null | tail -1); [ -n "$win" ] && break; sleep 1; done
owin=$(xdotool search --pid $other 2>/dev/null | tail -1)
cpu() { awk '{print $14+$15}' /proc/$pid/stat; }
phase() {
  sleep 5
  local c0 t0 c1 t1; c0=$(cpu); t0=$(date +%s.%N)
  sleep "$secs"
  c1=$(cpu); t1=$(date +%s.%N)
  echo "$1 $(date +%T) $(echo "($c1-$c0)/$tck" | bc -l) $(echo "$t1-$t0" | bc -l)" >> "$out"
}
: > "$out"
# Away and back first, so the program marks where its focused stretch starts.
xdotool windowactivate --sync "$owin"; sleep 2
xdotool windowactivate --sync "$win"; phase focused
xdotool windowactivate --sync "$owin"; phase unfocused
xdotool windowminimize --sync "$win"; phase minimised
xdotool windowactivate "$win"; sleep 3
kill -TERM $pid; sleep 3; kill -KILL $pid 2>/dev/null; wait $pid 2>/dev/null
kill $other $wm 2>/dev/null
