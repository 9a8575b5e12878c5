#!/usr/bin/env bash
# Drives the real game with no person at it. With no arguments it lists its verbs.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

need_packages "${game_packages[@]}"
# What is measured has to be compiled as play.sh compiles it.
[[ ${1-} != bench ]] || run_precompiled tools/Vael.Playtest "$@"
build tools/Vael.Playtest
exec dotnet "$(program Vael.Playtest)" "$@"
