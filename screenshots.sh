#!/usr/bin/env bash
# Runs the tests with the real window, which saves every screen they look at to artifacts/screenshots.
# An argument narrows it to the tests whose name contains it.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/install.sh
install_missing "${TEST_PACKAGES[@]}"
export CANGLUO_SCREENSHOTS="$PWD/artifacts/screenshots"
on_virtual_display dotnet test tests/CangLuo.Tests -m:1 --verbosity quiet --logger 'console;verbosity=minimal' --filter "FullyQualifiedName~${1:-CangLuo}"
echo "Screenshots are in artifacts/screenshots."
