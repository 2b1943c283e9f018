#!/usr/bin/env bash
# Builds everything and runs all tests, those in the real window included. Arguments go to "dotnet test".
set -euo pipefail
cd "$(dirname "$0")"
source scripts/install.sh
install_missing "${TEST_PACKAGES[@]}"
dotnet build -m:1 --configuration Release --verbosity quiet --disable-build-servers
dotnet test tests/CangLuo.Tests -m:1 --configuration Release --no-build "$@"
