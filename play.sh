#!/usr/bin/env bash
# Builds and starts the game. Arguments pass through, such as -skip-dos.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

need_packages "${game_packages[@]}"
run_precompiled src/Vael.Desktop "$@"
