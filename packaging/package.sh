#!/usr/bin/env bash
# Makes the packages players download, self-contained (no .NET to install), from a clean checkout:
#   dist/enquete-linux-x64.tar.gz  the game, a .desktop entry and the icon (install-menu-entry.sh puts it in the menu)
#   dist/enquete-win-x64.zip       the game with enquete.exe, which carries the icon
#   dist/enquete-osx-arm64.zip     Enquete.app (made here, never started here: no Mac to try it on)
# Usage: bash packaging/package.sh [linux-x64] [win-x64] [osx-arm64]   (all three when none is named)
# Needs the .NET SDK, tar and zip, on a Linux x64 machine (the Linux build draws the icon for the others).
set -euo pipefail
cd "$(dirname "$0")/.."
root="$PWD"
targets=("$@")
[ ${#targets[@]} -gt 0 ] || targets=(linux-x64 win-x64 osx-arm64)
for target in "${targets[@]}"; do
    case "$target" in linux-x64|win-x64|osx-arm64) ;; *) echo "package.sh: no package for $target (linux-x64, win-x64, osx-arm64)" >&2; exit 2;; esac
done

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
mkdir -p dist

publish() { # RID FOLDER [MSBUILD PROPERTY…]
    local rid="$1" folder="$2"
    shift 2
    echo "publishing $rid"
    dotnet publish src/Enquete.Desktop -c Release -r "$rid" --self-contained true -p:DebugType=none \
        -o "$folder" "$@" -v quiet -nologo >"$work/publish-$rid.log" 2>&1 || { cat "$work/publish-$rid.log" >&2; exit 1; }
}

# the icon, drawn by the game itself (a build for this machine, whichever packages are asked for)
publish linux-x64 "$work/linux/enquete"
for kind in png ico icns; do "$work/linux/enquete/enquete" draw-icon --out "$work/enquete.$kind" >/dev/null; done

report() { echo "$1: $(du -h "$1" | cut -f1) ($(stat -c %s "$1") bytes)"; }

for target in "${targets[@]}"; do
    case "$target" in
    linux-x64)
        folder="$work/linux/enquete"
        cp "$work/enquete.png" "$folder/enquete.png"
        cp packaging/linux/enquete.desktop packaging/linux/install-menu-entry.sh "$folder/"
        chmod +x "$folder/enquete" "$folder/enquete.desktop" "$folder/install-menu-entry.sh"
        tar -C "$work/linux" -czf dist/enquete-linux-x64.tar.gz enquete
        report dist/enquete-linux-x64.tar.gz
        ;;
    win-x64)
        publish win-x64 "$work/win/enquete" -p:EnqueteIcon="$work/enquete.ico"
        rm -f dist/enquete-win-x64.zip
        (cd "$work/win" && zip -qr9 "$root/dist/enquete-win-x64.zip" enquete)
        report dist/enquete-win-x64.zip
        ;;
    osx-arm64)
        app="$work/mac/Enquete.app"
        publish osx-arm64 "$app/Contents/MacOS"
        mkdir -p "$app/Contents/Resources"
        cp "$work/enquete.icns" "$app/Contents/Resources/enquete.icns"
        cp packaging/macos/Info.plist "$app/Contents/Info.plist"
        chmod +x "$app/Contents/MacOS/enquete"
        rm -f dist/enquete-osx-arm64.zip
        (cd "$work/mac" && zip -qry9 "$root/dist/enquete-osx-arm64.zip" Enquete.app)
        report dist/enquete-osx-arm64.zip
        ;;
    esac
done
