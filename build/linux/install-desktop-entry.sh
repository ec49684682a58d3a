#!/usr/bin/env bash
# Puts Fernhollow in the application menu of this user, for the game in the folder that holds this script.
#
#   ./install-desktop-entry.sh            writes the entry and the icons
#   ./install-desktop-entry.sh --remove   takes them away again
#
# It writes only under the user's own data folder, $XDG_DATA_HOME or else ~/.local/share: the entry in
# applications/fernhollow.desktop and the icons in icons/hicolor/SIZE/apps/fernhollow.png. Run it again after moving
# the folder, since the entry names the game by its full path.
set -euo pipefail

here=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd -P)
data=${XDG_DATA_HOME:-}
# A relative path there is to be ignored, as the desktops themselves do.
[[ $data == /* ]] || data=${HOME:?HOME is not set}/.local/share
entry=$data/applications/fernhollow.desktop

if [[ ${1:-} == --remove ]]; then
  rm -f "$entry" "$data"/icons/hicolor/*/apps/fernhollow.png
  echo "Removed $entry and the icons."
  exit 0
fi
(($# == 0)) || { echo "usage: $0 [--remove]" >&2; exit 2; }

program=$here/Fernhollow
[[ -x $program ]] || { echo "There is no game at $program." >&2; exit 1; }
if [[ $program == *[[:cntrl:]]* ]]; then
  echo "The folder's path holds a control character, which a desktop entry can't name: $here" >&2
  exit 1
fi

# Inside the double quotes of Exec, a backslash, a double quote, a backquote and a dollar sign each take a backslash,
# and a percent sign is doubled; then, as in every value of the file, each backslash is written twice.
quoted=${program//\\/\\\\}
quoted=${quoted//\"/\\\"}
quoted=${quoted//\`/\\\`}
quoted=${quoted//\$/\\\$}
quoted=${quoted//%/%%}
quoted=${quoted//\\/\\\\}

mkdir -p "$data/applications"
for icon in "$here"/icons/hicolor/*/apps/fernhollow.png; do
  size=${icon#"$here/icons/hicolor/"}
  size=${size%%/*}
  mkdir -p "$data/icons/hicolor/$size/apps"
  cp "$icon" "$data/icons/hicolor/$size/apps/fernhollow.png"
done
while IFS= read -r line; do
  case $line in
    Exec=*) printf 'Exec="%s"\n' "$quoted" ;;
    *) printf '%s\n' "$line" ;;
  esac
done <"$here/fernhollow.desktop" >"$entry.tmp"
mv "$entry.tmp" "$entry"
echo "Wrote $entry; Fernhollow is in the menu's games."
