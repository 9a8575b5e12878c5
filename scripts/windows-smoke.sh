#!/usr/bin/env bash
# Plays the published Windows build under Wine on a virtual display, with the runtime's own settings: to the title, into the
# first level, a quick save and a quick load, then closes it. Fails on a logged error, a fault of the runtime, or a step that
# does not come in time. Arguments: the publish folder, and optionally a folder for a picture of each step (X window dumps).
set -uo pipefail

publish=$(cd "${1:?the folder of the win-x64 publish}" && pwd) || exit 1
shots=${2-}
work=$(mktemp -d)
prefix=$work/prefix
started=$SECONDS

export WINEPREFIX=$prefix WINEDEBUG=-all WINEARCH=win64 SDL_AUDIO_DRIVER=dummy
# A crash ends the program rather than waiting in Wine's debugger.
export WINEDLLOVERRIDES="winedbg.exe=d"
# The runtime as a player has it.
unset DOTNET_EnableWriteXorExecute DOTNET_GCgen0size

say() { printf '[%3ds] %s\n' $((SECONDS - started)) "$*"; }

cleanup() {
  [[ -n ${game-} ]] && kill "$game" 2>/dev/null
  wineserver -k 2>/dev/null
  [[ -n ${server-} ]] && kill "$server" 2>/dev/null
  rm -rf "$work"
}
trap cleanup EXIT

give_up() {
  say "FAILED: $*"
  [[ -f ${log-} ]] && { echo "--- the game's log"; tail -n 40 "$log"; }
  [[ -s $work/wine.out ]] && { echo "--- what Wine printed"; tail -n 40 "$work/wine.out"; }
  exit 1
}

command -v wine >/dev/null || give_up "Wine is not installed."

# A fault of the runtime or an unhandled exception, or an error in the game's own log.
check_health() {
  if grep -qE 'Fatal error|Unhandled exception|Internal CLR error' "$work/wine.out" 2>/dev/null; then
    give_up "the runtime failed"
  fi
  if lines | grep -q '^Error'; then give_up "the game logged an error"; fi
  [[ -z ${game-} ]] || kill -0 "$game" 2>/dev/null || give_up "the game stopped by itself"
}

# The log's lines, which end as Windows ends them.
lines() { [[ -f ${log-} ]] && tr -d '\r' <"$log"; }

# Waits for the count-th line of the log that matches, checking the game's health meanwhile.
wait_for() {
  local pattern=$1 count=$2 limit=$3 deadline=$((SECONDS + $3))
  while ((SECONDS < deadline)); do
    [[ -n ${log-} ]] || log=$(compgen -G "$prefix/drive_c/users/*/AppData/Local/Vael/vael.log" | head -n 1)
    if (($(lines | grep -cE "$pattern") >= count)); then
      say "seen: $(lines | grep -E "$pattern" | sed -n "${count}p")"
      return 0
    fi
    check_health
    sleep 0.5
  done
  give_up "no \"$pattern\" in ${limit}s"
}

picture() {
  [[ -n $shots ]] || return 0
  mkdir -p "$shots" && cp "$work/screen/Xvfb_screen0" "$shots/$1.xwd"
}

keys() {
  xdotool windowfocus --sync "$window" 2>/dev/null
  local key
  for key in "$@"; do
    xdotool keydown "$key" && sleep 0.15 && xdotool keyup "$key" && sleep 0.35
  done
}

mkdir -p "$work/screen"
Xvfb -displayfd 3 -screen 0 1280x800x24 -nolisten tcp -fbdir "$work/screen" 3>"$work/display" 2>/dev/null &
server=$!
for _ in {1..50}; do [[ -s $work/display ]] && break; sleep 0.1; done
[[ -s $work/display ]] || give_up "Xvfb did not start"
export DISPLAY=:$(head -n 1 "$work/display")

say "making a Wine prefix"
# Without Wine's own .NET and browser, whose installers would wait for a click; the runtime ships with the game.
WINEDLLOVERRIDES="mscoree,mshtml=" wineboot --init >"$work/wine.out" 2>&1 || give_up "wineboot failed"
wineserver -w

say "starting $publish/Vael.Desktop.exe"
wine "$publish/Vael.Desktop.exe" -skip-dos >>"$work/wine.out" 2>&1 &
game=$!

wait_for '^Showing Menu$' 1 120
window=$(xdotool search --sync --onlyvisible --name '^Vael$' | head -n 1)
sleep 3
picture title

# Open the menu and put the first run's tip away, which leaves nothing chosen; then New game, Campaign, the first episode
# and the second difficulty.
keys space
sleep 1
keys Return
sleep 1
keys Down Return
sleep 0.5
keys Return
sleep 0.5
keys Return
sleep 0.5
keys Down Return
wait_for '^Showing E1M1$' 1 120
sleep 3
picture level

keys F5
for _ in {1..40}; do compgen -G "$prefix/drive_c/users/*/AppData/Local/Vael/saves/quicksave" >/dev/null && break; sleep 0.5; done
compgen -G "$prefix/drive_c/users/*/AppData/Local/Vael/saves/quicksave" >/dev/null || give_up "F5 wrote no quick save"
say "seen: the quick save"
# A load is refused while the save is still being finished; a player would press again.
for _ in {1..10}; do
  sleep 2
  keys F9
  (($(lines | grep -c '^Showing E1M1$') >= 2)) && break
done
wait_for '^Showing E1M1$' 2 30
sleep 5
picture loaded
check_health

# What a window manager sends for the close button; Windows turns Alt+F4 into the same request.
keys alt+F4
for _ in {1..60}; do kill -0 "$game" 2>/dev/null || break; sleep 0.5; done
kill -0 "$game" 2>/dev/null && give_up "the game did not close"
wait "$game"
status=$?
game=
wait_for '^Closing after' 1 1
((status == 0)) || give_up "the game closed with status $status"
check_health
say "played under $(wine --version) with no fault"
