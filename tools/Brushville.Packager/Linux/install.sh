#!/bin/sh
# Installs Brushville @VERSION@ for you alone, into ~/.local (no administrator needed): the game in
# ~/.local/lib/brushville, the command ~/.local/bin/brushville, and its menu entry, icons and software-centre
# data under ~/.local/share. Run it from the unpacked folder: ./install.sh
# ./uninstall.sh (also kept beside the installed game) takes it away again; your saves stay.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
id=@ID@
data_home=${XDG_DATA_HOME:-$HOME/.local/share}
app=$HOME/.local/lib/brushville
bin=$HOME/.local/bin

if [ ! -x "$here/Brushville/Brushville" ] || [ ! -d "$here/share" ]; then
  echo "install.sh: run it from the unpacked Brushville folder" >&2
  exit 1
fi

rm -rf "$app"
mkdir -p "$app" "$bin" "$data_home"
cp -R "$here/Brushville/." "$app/"
cp "$here/uninstall.sh" "$app/uninstall.sh"
ln -sf "$app/Brushville" "$bin/brushville"
cp -R "$here/share/." "$data_home/"

# The menu starts the game by its full path, so ~/.local/bin need not be on the PATH. Inside the quotes of an
# Exec line a quote, backtick and dollar take a backslash, and a backslash itself becomes four (the quoting's
# backslash is escaped again as a string's); a per cent sign is doubled.
desktop=$data_home/applications/$id.desktop
quoted=$(printf '%s' "$app/Brushville" | sed -e 's/\\/\\\\\\\\/g' -e 's/["`$]/\\\\&/g' -e 's/%/%%/g')
sed -e '/^Exec=/d' -e '/^TryExec=/d' "$here/share/applications/$id.desktop" > "$desktop.new"
printf 'TryExec=%s\nExec="%s"\n' "$app/Brushville" "$quoted" >> "$desktop.new"
mv "$desktop.new" "$desktop"

if command -v update-desktop-database >/dev/null 2>&1; then
  update-desktop-database -q "$data_home/applications" || true
fi
echo "Brushville @VERSION@ is installed: start it from your menu, or run $bin/brushville"
