#!/usr/bin/env bash
# The first play frame after a scenario is chosen: the menu → investigation → menu cycle played in
# the window at one size, RUNS times (default 5), each run's slowest scene change printed with the
# load average, then their median.
#   bash bench/scene-change.sh [RUNS] [SIZE]
set -euo pipefail
cd "$(dirname "$0")/.."
runs="${1:-5}"
size="${2:-1920x1080}"
source bench/quiet-room.sh
changes=()
for run in $(seq "$runs"); do
    line="$(xvfb-run -a -s "-screen 0 2560x1440x24" dotnet "$game" --script bench/sessions/menu-no-camera.txt \
        --bench-cycle bench/cycles/scenario.txt --size "$size" --bench-frames 300 2>/dev/null | grep ' frames, median ' | tail -1)"
    change="$(echo "$line" | sed -nE 's/.*the slowest ([0-9.]+) ms over ([0-9]+) frames \(the new scene.s first ([0-9.]+) ms\).*/\1 ms over \2 frames, its last \3 ms/p')"
    changes+=("$(echo "$change" | cut -d' ' -f1)")
    echo "run $run: slowest change $change; load $(cut -d' ' -f1-3 /proc/loadavg)"
done
median="$(printf '%s\n' "${changes[@]}" | sort -g | awk '{ v[NR] = $1 } END { print v[int((NR + 1) / 2)] }')"
echo "median of the slowest changes: $median ms"
