#!/usr/bin/env bash
# Times start-up and opening a level in the real window, beside a bare raylib window, in one run.
# Usage: tools/timing/play-timing.sh [APP_DIR] [RUNS]   (needs a display: run it inside xvfb-run or with DISPLAY set)
# APP_DIR holds a built Pelmora.Desktop.dll (default: the Release build a player gets, published ReadyToRun here).
# The first run starts with no pictures kept from an earlier run (a new install); the others find them.
set -euo pipefail
cd "$(dirname "$0")/../.."
app="${1:-}"
runs="${2:-5}"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
if [ -z "$app" ]; then
  app="$work/app"
  dotnet publish src/Pelmora.Desktop -c Release -r linux-x64 --self-contained false -p:PublishReadyToRun=true \
    -o "$app" -v quiet -nologo >/dev/null
fi
dotnet build tools/BareWindow -c Release -o "$work/bare" -v quiet -nologo >/dev/null
for i in $(seq 0 "$runs"); do
  dotnet "$work/bare/BareWindow.dll" 30
  # A new player every run (the daily gift opens over the menu), with the pictures of the run before.
  rm -f "$work/data/prefs.json"
  [ "$i" -eq 0 ] && echo "-- no pictures kept yet (a new install)" && rm -rf "$work/data"
  dotnet "$app/Pelmora.Desktop.dll" --data-dir "$work/data" --lang en --frames 1000 --timing 2>/dev/null &
  pid=$!
  sleep 4
  win="$(xdotool search --sync --name '^Pelmora$' | head -1)"
  # In the 1600 x 900 window: the daily gift's button, then Play at the bottom of the menu.
  for p in "158 500" "800 783"; do
    xdotool mousemove --window "$win" ${p% *} ${p#* }; sleep 0.1; xdotool mousedown 1; sleep 0.15; xdotool mouseup 1
    sleep 4
  done
  wait "$pid"
done
