#!/usr/bin/env bash
# Tries to break the game: play [actions] [first seed] [threads] | kill [times] | full-disk | read-only.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/install.sh
install_missing "${PLAY_PACKAGES[@]}"
dotnet build bench/CangLuo.Stress --configuration Release --verbosity quiet --disable-build-servers
stress=(dotnet artifacts/bin/CangLuo.Stress/release/CangLuo.Stress.dll "$@")

# Games keep their data under TMPDIR.
case "${1:-}" in
  play)
    # Random play saves thousands of times, and would mostly be waiting for a real disk.
    TMPDIR=/dev/shm "${stress[@]}" ;;
  full-disk)
    unshare --map-root-user --mount sh -c 'mount -t tmpfs -o size=1m small /mnt && TMPDIR=/mnt exec "$@"' sh "${stress[@]}" ;;
  read-only)
    # Permissions do not stop root.
    [ "$(id -u)" != 0 ] || stress=(setpriv --reuid=65534 --regid=65534 --clear-groups "${stress[@]}")
    "${stress[@]}" ;;
  *)
    "${stress[@]}" ;;
esac
