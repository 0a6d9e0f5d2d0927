#!/usr/bin/env bash
# Builds the game and opens its window. Options go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

install_missing "${GAME_PACKAGES[@]}"
if ! build_log=$(dotnet build "$root/src/Kordane.Desktop" --configuration Release --nologo --verbosity quiet 2>&1); then
  echo "$build_log" >&2
  exit 1
fi
exec dotnet "$root/src/Kordane.Desktop/bin/Release/net10.0/Kordane.Desktop.dll" "$@"
