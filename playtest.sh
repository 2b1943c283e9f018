#!/usr/bin/env bash
# Plays the role-playing game from a new game to the closing passage on what the hero earns, and prints for each seed
# the days, the fights won and lost, the minutes of play, the longest stretch of earning and whether the play kept within
# the bounds that the suite holds it to, then how many seeds did: playtest [seeds]. It fails when one of them did not.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/install.sh
install_missing "${PLAY_PACKAGES[@]}"
dotnet build tests/CangLuo.Tests -m:1 --configuration Release --verbosity quiet --disable-build-servers
seeds="${*:-1 2 3}"
# The suite plays the first seed only. A seed that printed no line, as when the test host dies, counts as failed.
CANGLUO_PLAYTEST_SEEDS="$seeds" dotnet test tests/CangLuo.Tests -m:1 --configuration Release --no-build \
  --filter "FullyQualifiedName~Bot.PlaythroughTests" --logger "console;verbosity=detailed" \
  | awk -v asked="$(wc -w <<<"$seeds")" '
      /^ (day |Seed )/ { line = substr($0, 2); print line; if (line ~ /^Seed .*; finished within bounds$/) passed++ }
      END { printf "%d of %d seeds passed\n", passed, asked }'
