#!/usr/bin/env bash
# Plays the role-playing game from a new game to the closing passage on what the hero earns, and prints for each seed
# the days, the fights won and lost, the minutes of play and the longest stretch of earning: playtest [seeds].
set -euo pipefail
cd "$(dirname "$0")"
source scripts/install.sh
install_missing "${PLAY_PACKAGES[@]}"
dotnet build tests/CangLuo.Tests -m:1 --configuration Release --verbosity quiet --disable-build-servers
# The suite plays the first seed only.
CANGLUO_PLAYTEST_SEEDS="${*:-1 2 3}" dotnet test tests/CangLuo.Tests -m:1 --configuration Release --no-build \
  --filter "FullyQualifiedName~Bot.PlaythroughTests" --logger "console;verbosity=detailed" \
  | sed -n 's/^ \(day \|Seed \)/\1/p'
