#!/usr/bin/env bash
# Publishes self-contained, ready-to-run builds of the game: one folder and one archive for each platform.
#
#   build/publish.sh [RID...]      default: linux-x64 win-x64 osx-x64 osx-arm64
#
# The folders land in artifacts/publish/RID and the archives beside them. Each folder holds the executable, the .NET
# runtime, the native libraries and the content, and needs nothing installed on the machine that runs it. The code is
# compiled ahead for its platform, so that the first picture does not wait for the compiler; the compiler that does it
# runs here, from the package Microsoft.NETCore.App.Crossgen2 for this machine, which restores with the rest.
set -euo pipefail
cd "$(dirname "$0")/.."

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
out=artifacts/publish
(($#)) || set -- linux-x64 win-x64 osx-x64 osx-arm64
version=$(dotnet msbuild src/Fernhollow.Desktop -getProperty:Version)

for rid in "$@"; do
  folder=$out/$rid
  rm -rf "$folder"
  dotnet publish src/Fernhollow.Desktop -c Release -r "$rid" --self-contained \
    -p:DebugType=none -p:PublishReadyToRun=true -o "$folder" --disable-build-servers -v quiet -nologo
  # The native libraries bring their debug symbols, which players have no use for.
  find "$folder" -name '*.pdb' -delete
  cp THIRD-PARTY-NOTICES.md "$folder/"

  archive=$out/fernhollow-$version-$rid
  rm -f "$archive.zip" "$archive.tar.gz"
  case $rid in
    win-*) (cd "$folder" && python3 -m zipfile -c "$OLDPWD/$archive.zip" ./*) ;;
    *) tar -C "$folder" -czf "$archive.tar.gz" . ;;
  esac
  echo "$rid: $folder ($(du -sh "$folder" | cut -f1))"
done
