#!/usr/bin/env bash
# Frame times of every state a player meets, each beside an empty raylib window opened the same way
# in the same round, printed as ratios to it; then the launch to the first menu frame against that
# empty window.
#   bash bench/frames.sh [FRAMES]            600 timed frames a case (after a second of warm-up)
#   RUNS=1 SIZES=1920x1080 bash bench/frames.sh 300    a quicker, rougher round
#   ONLY='turning|board' LAUNCH=0 bash bench/frames.sh 300   only the cases whose name matches, no launch
# Each case is run RUNS times (default 3) and its run with the lowest median is kept; the empty
# window likewise, within the same size. The states are listed below (`cases`). The webcam case
# plays pictures made here from the printed cards (print-cards, then ImageMagick).
# Prints one markdown table (the one in bench/README.md) and the launch figures; the load average
# of the machine is printed beside every case, as it was when the case's kept run ended.
set -euo pipefail
cd "$(dirname "$0")/.."
frames="${1:-600}"
runs="${RUNS:-3}"
sizes="${SIZES:-1280x720 1920x1080 2560x1440}"

source bench/quiet-room.sh
dotnet build -c Release bench/Enquete.EmptyWindow >/dev/null
empty=bench/Enquete.EmptyWindow/bin/Release/net10.0/Enquete.EmptyWindow.dll
# a screen as large as the largest window
display() { xvfb-run -a -s "-screen 0 2560x1440x24" "$@" 2>/dev/null; }

# webcam pictures: the first row of the first sheet (the investigation's base card and two cards)
# on a table, moved a pixel or two from one picture to the next as a held camera would
dotnet "$game" print-cards --out "$work/sheets" >/dev/null
mkdir -p "$work/webcam"
convert "$work/sheets/sheet-1.png" -crop 2300x1100+90+170 +repage -resize 800x383 "$work/row.png"
for i in $(seq 0 29); do
    convert -size 1280x720 xc:'#6b5a48' "$work/row.png" -geometry +$((240 + i % 5))+$((170 + i % 3)) -composite "$work/webcam/$(printf %05d "$i").png"
done

# the evidence board scrolled: a finger dragged down its column of slots and back up (origin at the bottom left)
board_cycle() {
    local w=$1 h=$2 x=$(($1 * 45 / 100)) low=$(($2 * 30 / 100)) high=$(($2 * 70 / 100))
    printf 'drag %d %d %d %d 30\ndrag %d %d %d %d 30\n' "$x" "$low" "$x" "$high" "$x" "$high" "$x" "$low"
}

# name|arguments (SIZE stands for the window's size, WORK for the scratch folder, FRAMES for the timed frames)
cases=(
    "camera menu (0), at rest|--scene 0"
    "no-camera menu (1), at rest|--scene 1"
    "investigation, camera (2), at rest|--scene 2"
    "investigation, no camera (3), at rest|--scene 3"
    "tutorial, camera (4), at rest|--scene 4"
    "tutorial, no camera (5), at rest|--scene 5"
    "investigation, no camera, set turning|--scene 3 --bench-turn 0.5"
    "tutorial, no camera, set turning|--scene 5 --bench-turn 0.5"
    "investigation, camera, set turning|--script bench/sessions/investigation-base-card.txt --bench-turn 0.5"
    "tutorial, camera, set turning|--script bench/sessions/tutorial-base-card.txt --bench-turn 0.5"
    "investigation, options panel opening and closing|--script bench/sessions/investigation-at-work.txt --bench-cycle bench/cycles/panel.txt"
    "investigation, long message appearing and closing|--script bench/sessions/investigation-at-work.txt --bench-cycle bench/cycles/message.txt"
    "investigation, evidence board scrolled|--script bench/sessions/investigation-board.txt --bench-cycle WORK/board-SIZE.txt"
    "investigation, notebook open|--script bench/sessions/investigation-notebook.txt"
    "investigation, camera, a scan completing|--script bench/sessions/investigation-aimed.txt --bench-cycle bench/cycles/scan.txt"
    "investigation, webcam, base card in view|--camera webcam --device WORK/webcam/%05d.png --script bench/sessions/investigation-at-work-camera.txt"
    "menu to investigation and back|--script bench/sessions/menu-no-camera.txt --bench-cycle bench/cycles/scenario.txt"
)

# ONLY keeps the cases whose name matches its extended regular expression (the empty window always runs)
if [ -n "${ONLY:-}" ]; then
    chosen=()
    for c in "${cases[@]}"; do [[ ${c%%|*} =~ $ONLY ]] && chosen+=("$c"); done
    cases=("${chosen[@]}")
fi

count=$(( ${#cases[@]} + 1 ))
words=($sizes)
echo "$count cases at ${#words[@]} sizes, $runs runs each, $frames frames: about $(( count * ${#words[@]} * runs * (3 + frames / 100) / 60 + 1 )) minutes on a quiet machine"
echo "load average at the start: $(cut -d' ' -f1-3 /proc/loadavg)"

# the kept line of a list of "median<TAB>line<TAB>load" lines: the lowest median
lowest() { printf '%s' "$1" | sort -g | head -1 | cut -f2-; }
# one run of a case: "median<TAB>line<TAB>load", or nothing if it failed
once() {
    rm -rf "$work/data" && mkdir -p "$work/data"
    local line
    line="$("$@" | grep ' frames, median ' | tail -1 || true)"
    [ -n "$line" ] && printf '%s\t%s\t%s\n' "$(echo "$line" | sed -E 's/.* median ([0-9.]+) ms.*/\1/')" "$line" "$(cut -d' ' -f1 /proc/loadavg)"
    return 0
}
field() { echo "$1" | sed -nE "s/.*$2.*/\1/p"; }
ratio() { awk -v a="$1" -v b="$2" 'BEGIN { if (a == "" || b == "" || b == 0) print "?"; else printf "%.2f", a / b }'; }

echo
echo "| size | case | median ms | p99 ms | worst ms | median × | p99 × | cpu main / llvmpipe ms | frames allocating | peak MB (×) | slowest scene change | load |"
echo "|---|---|---:|---:|---:|---:|---:|---:|---:|---:|---:|---:|"
for size in $sizes; do
    w=${size%x*} h=${size#*x}
    board_cycle "$w" "$h" > "$work/board-$size.txt"
    # the runs go round every case in turn, the empty window first, so that each case's runs and
    # the empty window's are spread alike over the minutes the size takes
    declare -A kept=()
    for run in $(seq "$runs"); do
        kept[0]+="$(once display dotnet "$empty" "$w" "$h" "$frames")"$'\n'
        for i in "${!cases[@]}"; do
            args=${cases[$i]#*|}
            args=${args//WORK/$work}
            args=${args//SIZE/$size}
            frames_here=$frames
            # a scan takes a second of real time: twice the frames, so that several complete
            [[ $args == *scan.txt* ]] && frames_here=$((frames * 2))
            # a scene started from the command line resumes a saved game: each run gets an empty data folder
            # (a script saves nowhere unless told)
            [[ $args == --scene* ]] && args+=" --data $work/data"
            # shellcheck disable=SC2086
            kept[$((i + 1))]+="$(once display dotnet "$game" $args --size "$size" --bench-frames "$frames_here")"$'\n'
        done
    done
    base="$(lowest "${kept[0]}")"
    e_median=$(field "$base" 'median ([0-9.]+) ms') e_p99=$(field "$base" '99th percentile ([0-9.]+) ms') e_peak=$(field "$base" 'peak memory ([0-9]+) MB')
    for i in $(seq 0 "${#cases[@]}"); do
        if [ "$i" = 0 ]; then name="empty window"; else name=${cases[$((i - 1))]%%|*}; fi
        line="$(lowest "${kept[$i]}")"
        if [ -z "$line" ]; then echo "| $size | $name | failed | | | | | | | | | |"; continue; fi
        load=${line##*$'\t'} line=${line%$'\t'*}
        median=$(field "$line" 'median ([0-9.]+) ms') p99=$(field "$line" '99th percentile ([0-9.]+) ms') worst=$(field "$line" 'worst ([0-9.]+) ms')
        # no frame came a second after a scene change: there is no worst to tell
        [ "$worst" = "0.00" ] && worst=-
        main=$(field "$line" 'main ([0-9.]+) ms') raster=$(field "$line" 'llvmpipe ([0-9.]+) ms')
        allocating=$(field "$line" '; ([0-9]+) frames allocated')
        peak=$(field "$line" 'peak memory ([0-9]+) MB') change=$(field "$line" 'the slowest ([0-9.]+ ms over [0-9]+ frames)')
        echo "| $size | $name | $median | $p99 | $worst | $(ratio "$median" "$e_median") | $(ratio "$p99" "$e_p99") | $main / $raster | $allocating | $peak ($(ratio "$peak" "$e_peak")) | ${change:--} | $load |"
    done
    unset kept
done

[ "${LAUNCH:-1}" = 0 ] && exit 0
echo
echo "launch to the first frame, 1280x720, with the null sound device, seven alternating runs (medians),"
echo "each launch after one that left its startup profile (as every launch but a player's first):"
launch_empty=() launch_game=()
rm -rf "$work/data" && mkdir -p "$work/data"
display dotnet "$game" --data "$work/data" --bench-frames 1 >/dev/null
for run in 1 2 3 4 5 6 7; do
    launch_empty+=("$(display dotnet "$empty" 1280 720 1 | sed -nE 's/first frame shown ([0-9]+) ms.*/\1/p')")
    rm -rf "$work/data" && mkdir -p "$work/data"
    launch_game+=("$(display dotnet "$game" --data "$work/data" --bench-frames 1 | sed -nE 's/first frame shown ([0-9]+) ms.*/\1/p')")
done
median_of() { printf '%s\n' "$@" | sort -g | awk '{ v[NR] = $1 } END { print v[int((NR + 1) / 2)] }'; }
me=$(median_of "${launch_empty[@]}") mg=$(median_of "${launch_game[@]}")
echo "  empty window: ${launch_empty[*]} ms, median $me"
echo "  camera menu:  ${launch_game[*]} ms, median $mg ($(ratio "$mg" "$me")×)"
echo "load average at the end: $(cut -d' ' -f1-3 /proc/loadavg)"
