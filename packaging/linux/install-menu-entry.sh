#!/bin/sh
# Puts Enquête in the applications menu, started from this folder (run it again after moving the folder).
set -eu
here="$(cd "$(dirname "$0")" && pwd)"
data="${XDG_DATA_HOME:-$HOME/.local/share}"
mkdir -p "$data/applications" "$data/icons/hicolor/256x256/apps"
cp "$here/enquete.png" "$data/icons/hicolor/256x256/apps/enquete.png"
sed -e "s|^Exec=.*|Exec=\"$here/enquete\"|" -e "s|^Icon=.*|Icon=$here/enquete.png|" -e "/^# started/d" \
    "$here/enquete.desktop" > "$data/applications/enquete.desktop"
chmod +x "$data/applications/enquete.desktop"
echo "Enquête is in the applications menu ($data/applications/enquete.desktop)"
