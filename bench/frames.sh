#!/usr/bin/env bash
# Frame times of every scene at 1280x720 and 1920x1080 under a virtual display with software GL,
# beside an empty raylib window; then the four play scenes with their set being turned (with the
# camera, once the base card is in view); and the launch to the first menu frame with a (null)
# sound device.
#   bash bench/frames.sh [FRAMES]
set -euo pipefail
cd "$(dirname "$0")/.."
frames="${1:-600}"

alsa_dir="$(mktemp -d)"
trap 'rm -rf "$alsa_dir"' EXIT
cat > "$alsa_dir/asound.conf" <<'ALSA'
</usr/share/alsa/alsa.conf>
pcm.!default { type null }
ALSA
export ALSA_CONFIG_PATH="$alsa_dir/asound.conf" DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

dotnet build -c Release src/Enquete.Desktop >/dev/null
dotnet build -c Release bench/Enquete.EmptyWindow >/dev/null
game=src/Enquete.Desktop/bin/Release/net10.0/enquete.dll
empty=bench/Enquete.EmptyWindow/bin/Release/net10.0/Enquete.EmptyWindow.dll
display() { xvfb-run -a -s "-screen 0 1920x1080x24" "$@" 2>/dev/null; }
# the machine may be shared: of three runs, the one with the lowest median
best() { for run in 1 2 3; do "$@" | tail -1; done | sort -t, -k2 -g | awk -F'median ' '{ split($2, m, " "); print m[1] "\t" $0 }' | sort -g | head -1 | cut -f2; }

for size in 1280x720 1920x1080; do
    best display dotnet "$empty" "${size%x*}" "${size#*x}" "$frames"
    for scene in 0 1 2 3 4 5; do
        best display dotnet "$game" --scene "$scene" --size "$size" --bench-frames "$frames"
    done
done
for size in 1280x720 1920x1080; do
    for scene in 3 5; do
        best display dotnet "$game" --scene "$scene" --size "$size" --bench-frames "$frames" --bench-turn 0.5
    done
    for session in investigation-base-card tutorial-base-card; do
        best display dotnet "$game" --script "bench/sessions/$session.txt" --size "$size" --bench-frames "$frames" --bench-turn 0.5
    done
done
echo "launch, five runs each:"
for run in 1 2 3 4 5; do
    echo "  empty window: $(display dotnet "$empty" 1280 720 1 | head -1)"
    echo "  camera menu:  $(display dotnet "$game" --bench-frames 1 | grep 'first frame')"
done
