#!/usr/bin/env bash
# What the save store costs a whole game: a 60-minute investigation played headless by a script
# (bench/sessions/investigation-hour.txt, 216,000 frames at 60 fps, a search every five minutes),
# with a data folder (as the launcher builds the game for people) and without, in alternating runs;
# prints the median of each and their ratio.
#   bash bench/saves.sh [RUNS]      (default 10 of each)
set -euo pipefail
cd "$(dirname "$0")/.."
runs="${1:-10}"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

dotnet build -c Release src/Enquete.Desktop >/dev/null
game=src/Enquete.Desktop/bin/Release/net10.0/enquete
script=bench/sessions/investigation-hour.txt
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# wall-clock seconds of one run
timed() {
    local start end
    start=$(date +%s.%N)
    "$@" >/dev/null
    end=$(date +%s.%N)
    echo "$end - $start" | bc
}
median() { sort -g | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }

: >"$work/without"
: >"$work/with"
for run in $(seq "$runs"); do
    timed "$game" --headless --script "$script" --out "$work/out" >>"$work/without"
    rm -rf "$work/data"
    timed "$game" --headless --script "$script" --out "$work/out" --data "$work/data" >>"$work/with"
done
without=$(median <"$work/without")
with=$(median <"$work/with")
echo "without --data: $(tr '\n' ' ' <"$work/without")"
echo "with --data:    $(tr '\n' ' ' <"$work/with")"
printf 'medians: %.2f s without, %.2f s with --data: %.2fx\n' "$without" "$with" "$(echo "$with / $without" | bc -l)"
