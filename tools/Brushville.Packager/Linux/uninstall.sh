#!/bin/sh
# Takes Brushville away from ~/.local, as install.sh put it there. Your saves and settings stay in the game's
# data folder (~/.local/share/Brushville); delete that folder too to forget them.
set -eu
id=@ID@
data_home=${XDG_DATA_HOME:-$HOME/.local/share}
app=$HOME/.local/lib/brushville
bin=$HOME/.local/bin

if [ -L "$bin/brushville" ]; then
  rm -f "$bin/brushville"
fi
rm -f "$data_home/applications/$id.desktop" "$data_home/metainfo/$id.metainfo.xml"
for folder in "$data_home"/icons/hicolor/*/apps; do
  rm -f "$folder/$id.png"
done
rm -rf "$app"

if command -v update-desktop-database >/dev/null 2>&1 && [ -d "$data_home/applications" ]; then
  update-desktop-database -q "$data_home/applications" || true
fi
echo "Brushville is removed. Your saves stay in ${XDG_DATA_HOME:-$HOME/.local/share}/Brushville."
