#!/usr/bin/env bash
# Checks the formatting, runs the tests, and then drives the real program on a virtual screen.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

install_missing "${GAME_PACKAGES[@]}" xvfb xauth xdotool x11-utils imagemagick openbox

echo "== Format"
dotnet format --verify-no-changes

echo "== Tests"
dotnet build --configuration Release --nologo --verbosity quiet
dotnet test --configuration Release --no-build --nologo

on_screen() { xvfb-run --auto-servernum --server-args="-screen 0 1280x900x24" "$@"; }

echo "== Gallery"
on_screen dotnet run --project tools/Kordane.Gallery --configuration Release --no-build -- artifacts/screens

for script in tests/window/*.test.sh; do
  echo "== $script"
  on_screen bash "$script"
done
echo "All passed. Screenshots are in artifacts/screens."
