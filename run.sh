#!/usr/bin/env bash
# Builds the game and opens it.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/install.sh
install_missing "${PLAY_PACKAGES[@]}"
exec dotnet run --project src/CangLuo.Desktop --configuration Release
