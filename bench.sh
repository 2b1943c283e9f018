#!/usr/bin/env bash
# Prints start-up, scene-switch, frame and memory figures from the real window, at 540 x 960 on a virtual display.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/install.sh
install_missing "${TEST_PACKAGES[@]}"
on_virtual_display dotnet run --project bench/CangLuo.Bench --configuration Release
