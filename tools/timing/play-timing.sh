#!/usr/bin/env bash
# Times start-up and opening a level in the real window, beside a bare raylib window, in one run.
# Usage: tools/timing/play-timing.sh [APP_DIR] [RUNS]   (needs a display: run it inside xvfb-run or with DISPLAY set)
# APP_DIR holds a built Pelmora.Desktop.dll (default: a Release build made here).
set -euo pipefail
cd "$(dirname "$0")/../.."
app="${1:-}"
runs="${2:-5}"
work="$(mktemp -d)"
if [ -z "$app" ]; then
  app="$work/app"
  dotnet build src/Pelmora.Desktop -c Release -o "$app" -v quiet -nologo >/dev/null
fi
dotnet build tools/BareWindow -c Release -o "$work/bare" -v quiet -nologo >/dev/null
for i in $(seq "$runs"); do
  dotnet "$work/bare/BareWindow.dll" 30
  rm -rf "$work/data"
  dotnet "$app/Pelmora.Desktop.dll" --data-dir "$work/data" --lang en --frames 420 --timing &
  pid=$!
  # Play sits in the middle of the menu, a little below the centre of the 1600 x 900 window.
  sleep 3
  win="$(xdotool search --sync --name '^Pelmora$' | head -1)"
  xdotool mousemove --window "$win" 800 538 click 1
  wait "$pid"
done
rm -rf "$work"
