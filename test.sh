#!/usr/bin/env bash
# Runs every check: build, format, tests and playtests. The last line gives the totals.
set -uo pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root" || exit 1

playtests=(
  "scenes"
  "walk all"
  "edges all"
  "campaign --takes SecretExit"
  "soak --minutes 10"
  "crash --trials 10"
  "achievements --part quick"
  "fuzz --cases 300"
)

passed=0
failed=0
results=artifacts/test-results

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

fail() {
  echo "FAILED: $1"
  failed=$((failed + 1))
  return 1
}

# Runs a command as one check.
check() {
  echo "== $1"
  if "${@:2}"; then passed=$((passed + 1)); else fail "$1"; fi
}

# Publishes the game for another system, whole, and checks that its folder holds each named file.
publish() {
  local folder=artifacts/publish/$1 file
  rm -rf "$folder" && mkdir -p artifacts/publish
  if ! dotnet publish src/Vael.Desktop -c Release -r "$1" --self-contained -o "$folder" -v quiet >"$folder.log" 2>&1; then
    cat "$folder.log"
    return 1
  fi
  for file in "${@:2}"; do
    [[ -f $folder/$file ]] || { echo "The $1 build has no $file."; return 1; }
  done
}

test_counter() {
  sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" "$results/tests.trx" 2>/dev/null
}

run_tests() {
  echo "== tests"
  rm -rf "$results"
  dotnet test tests/Vael.Tests -c Release --no-build --blame-hang-timeout 5m --blame-hang-dump-type none \
    --results-directory "$results" --logger "trx;LogFileName=tests.trx"
  local status=$? good bad
  good=$(test_counter passed)
  bad=$(test_counter failed)
  passed=$((passed + ${good:-0}))
  failed=$((failed + ${bad:-0}))

  # A run that crashed, hung or found no tests has no failed test to show for it.
  if ((${bad:-0} == 0 && (status != 0 || ${good:-0} == 0))); then fail "the test run"; fi
}

# The playtests are games of their own, each in a data root of its own, so they run side by side; each is told in turn.
run_playtests() {
  local logs=$results/playtests index=0 playtest
  mkdir -p "$logs"
  for playtest in "${playtests[@]}"; do
    read -ra words <<<"$playtest"
    (dotnet "$(program Vael.Playtest)" "${words[@]}" >"$logs/$index.log" 2>&1; echo $? >"$logs/$index.status") &
    index=$((index + 1))
  done
  wait
  index=0
  for playtest in "${playtests[@]}"; do
    echo "== playtest $playtest"
    cat "$logs/$index.log"
    if [[ $(cat "$logs/$index.status") == 0 ]]; then passed=$((passed + 1)); else fail "playtest $playtest"; fi
    index=$((index + 1))
  done
}

need_packages "${game_packages[@]}" xvfb xdotool x11-utils wine wine64 || fail "system packages" || finish
check build build Vael.slnx || finish
check whitespace dotnet format whitespace --folder --verify-no-changes --exclude artifacts
check style env Configuration=Release dotnet format style --verify-no-changes --no-restore
run_tests
run_playtests
check "publish for macOS" publish osx-arm64 Vael.Desktop libSDL3.dylib
if check "publish for Windows" publish win-x64 Vael.Desktop.exe SDL3.dll; then
  check "Windows under Wine" scripts/windows-smoke.sh artifacts/publish/win-x64
fi
finish
