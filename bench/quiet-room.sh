# Sourced by the window benches: a scratch folder removed on exit ($work), a null sound device, and
# the game's cache (what a launch notes for the next to compile ahead) the round's own; then the
# Release build of the game ($game).
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
cat > "$work/asound.conf" <<'ALSA'
</usr/share/alsa/alsa.conf>
pcm.!default { type null }
ALSA
export ALSA_CONFIG_PATH="$work/asound.conf" DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 XDG_CACHE_HOME="$work/cache"
dotnet build -c Release src/Enquete.Desktop >/dev/null
game=src/Enquete.Desktop/bin/Release/net10.0/enquete.dll
