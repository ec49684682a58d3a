#!/usr/bin/env bash
# Publishes self-contained, ready-to-run builds of the game: one folder and one archive for each platform.
#
#   build/publish.sh [RID...]      default: linux-x64 win-x64 osx-x64 osx-arm64
#
# The folders land in artifacts/publish/RID and the archives beside them. Each holds the executable, the .NET runtime,
# the native libraries and the content, and needs nothing installed on the machine that runs it. The code is compiled
# ahead for its platform, so that the first picture does not wait for the compiler; the compiler that does it runs here,
# from the package Microsoft.NETCore.App.Crossgen2 for this machine, which restores with the rest.
#
# Each is shaped as its desktop expects a game:
#   linux-*  the executable at the root, with fernhollow.desktop, icons/hicolor/SIZExSIZE/apps/fernhollow.png and
#            install-desktop-entry.sh, which puts the game in the user's application menu;
#   win-*    Fernhollow.exe at the root, a windowed program that carries the game's icon and version;
#   osx-*    Fernhollow.app, with the executable and libraries in Contents/MacOS, the content and the icon in
#            Contents/Resources, and Contents/Info.plist.
# The icons are drawn here from the art of the window's icon, by the tool's verb "icons".
set -euo pipefail
cd "$(dirname "$0")/.."

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
out=artifacts/publish
(($#)) || set -- linux-x64 win-x64 osx-x64 osx-arm64
version=$(dotnet msbuild src/Fernhollow.Desktop -getProperty:Version)

icons=artifacts/icons
rm -rf "$icons"
dotnet build tools/Fernhollow.Tools -c Release --disable-build-servers -v quiet -nologo >/dev/null
dotnet run --project tools/Fernhollow.Tools -c Release --no-build -- icons "$icons" >/dev/null

for rid in "$@"; do
  folder=$out/$rid
  rm -rf "$folder" "$folder.staged"
  options=()
  [[ $rid != win-* ]] || options+=("-p:WindowsIcon=$PWD/$icons/fernhollow.ico")
  dotnet publish src/Fernhollow.Desktop -c Release -r "$rid" --self-contained "${options[@]}" \
    -p:DebugType=none -p:PublishReadyToRun=true -o "$folder" --disable-build-servers -v quiet -nologo
  # The native libraries bring their debug symbols, which players have no use for.
  find "$folder" -name '*.pdb' -delete

  case $rid in
    linux-*)
      cp build/linux/fernhollow.desktop "$folder/"
      cp build/linux/install-desktop-entry.sh "$folder/"
      mkdir "$folder/icons"
      cp -r "$icons/hicolor" "$folder/icons/"
      ;;
    osx-*)
      # The game looks for its content beside the executable and then in the bundle's Resources.
      mv "$folder" "$folder.staged"
      contents=$folder/Fernhollow.app/Contents
      mkdir -p "$contents/Resources"
      mv "$folder.staged/content" "$contents/Resources/"
      mv "$folder.staged" "$contents/MacOS"
      cp "$icons/fernhollow.icns" "$contents/Resources/Fernhollow.icns"
      sed "s/@VERSION@/$version/g" build/macos/Info.plist >"$contents/Info.plist"
      ;;
  esac
  cp THIRD-PARTY-NOTICES.md "$folder/"

  archive=$out/fernhollow-$version-$rid
  rm -f "$archive.zip" "$archive.tar.gz"
  case $rid in
    win-*) (cd "$folder" && python3 -m zipfile -c "$OLDPWD/$archive.zip" ./*) ;;
    *) tar -C "$folder" -czf "$archive.tar.gz" . ;;
  esac
  echo "$rid: $folder ($(du -sh "$folder" | cut -f1))"
done
