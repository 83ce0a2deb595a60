#!/usr/bin/env bash
# Plays the real game in a real window the way a child would, with xdotool, and checks at each step what can be
# seen: the screen (screenshots that must differ), the preference file (the keys it must hold) and the event log.
# Needs an X display (DISPLAY): .ci/run calls it inside xvfb-run. Prints each step; exits non-zero on a failed one.
#
#   tools/windowrun/run.sh [APP_FOLDER]    APP_FOLDER holds a built Pelmora.Desktop.dll; built here when left out
#   WINDOWRUN_KEEP=1 keeps the screenshots of a run that passed
set -uo pipefail

here="$(cd "$(dirname "$0")" && pwd)"
root="$(cd "$here/../.." && pwd)"
work="$(mktemp -d)"
data="$work/data"
shots="$work/shots"
mkdir -p "$data" "$shots"
app_pid=""
step_no=0

say() { printf 'windowrun: %s\n' "$*"; }
fail() {
  say "FAILED: $*"
  [ -f "$data/pelmora.log" ] && { say "last lines of the game's log:"; tail -n 20 "$data/pelmora.log"; }
  [ -n "$app_pid" ] && kill "$app_pid" 2>/dev/null
  say "screenshots and data left in $work"
  exit 1
}
step() { step_no=$((step_no + 1)); say "step $step_no: $*"; }

[ -n "${DISPLAY:-}" ] || fail "no X display: run it inside xvfb-run, or set DISPLAY"
for tool in xdotool import compare identify python3 dotnet; do
  command -v "$tool" >/dev/null 2>&1 || fail "$tool is missing"
done

app="${1:-}"
if [ -z "$app" ]; then
  app="$work/app"
  say "building the game into $app"
  dotnet build "$root/src/Pelmora.Desktop" -c Release -o "$app" -v quiet -nologo >"$work/build.log" 2>&1 || { cat "$work/build.log"; fail "the build failed"; }
fi
[ -f "$app/Pelmora.Desktop.dll" ] || fail "no Pelmora.Desktop.dll in $app"

# --- the window and its virtual screen (1920 x 1080, y up, letterboxed into the window) ---------------------------
win=""
wx=0; wy=0; ww=1; wh=1
geometry() {
  local g
  g="$(xdotool getwindowgeometry --shell "$win")" || fail "the window is gone"
  eval "$(printf '%s\n' "$g" | grep -E '^(X|Y|WIDTH|HEIGHT)=')"
  wx=$X; wy=$Y; ww=$WIDTH; wh=$HEIGHT
}
# Window pixel of a virtual point, as the game's letterbox maps it.
at() {
  python3 - "$1" "$2" "$ww" "$wh" <<'PY'
import sys
vx, vy, w, h = map(float, sys.argv[1:])
s = min(w / 1920, h / 1080)
ox, oy = (w - 1920 * s) / 2, (h - 1080 * s) / 2
print(int(round(ox + vx * s)), int(round(oy + (1080 - vy) * s)))
PY
}
point() { local p; p="$(at "$1" "$2")"; xdotool mousemove --window "$win" ${p% *} ${p#* }; }
# Held over a few frames: the game reads the button once a frame, and a press and release between two frames is lost.
tap() { point "$1" "$2"; sleep 0.1; xdotool mousedown 1; sleep 0.15; xdotool mouseup 1; sleep "${3:-0.6}"; }
key() { hold "$1" 0.15; }
hold() { xdotool windowfocus "$win" 2>/dev/null; xdotool keydown "$1"; sleep "$2"; xdotool keyup "$1"; sleep 0.3; }

# --- what can be seen ---------------------------------------------------------------------------------------------
shot() { import -window root "$shots/$1.png" || fail "no screenshot $1"; }
# Pixels that differ between two screenshots, in the window's area only.
differ() {
  compare -metric AE -fuzz 8% -extract "${ww}x${wh}+${wx}+${wy}" "$shots/$1.png" "$shots/$2.png" null: 2>&1 >/dev/null | awk '{print int($1)}'
}
must_differ() { # name1 name2 least-pixels what
  local n; n="$(differ "$1" "$2")"
  [ "${n:-0}" -ge "$3" ] || fail "$4: only ${n:-0} pixels changed between $1 and $2 (at least $3 expected)"
  say "  the screen changed: $n pixels ($1 -> $2)"
}
not_flat() {
  local sd; sd="$(identify -format '%[fx:standard_deviation]' "$shots/$1.png")"
  python3 -c "import sys; sys.exit(0 if float('$sd') > 0.02 else 1)" || fail "$1 is one flat colour"
}
event() { # pattern what
  for _ in $(seq 1 60); do
    grep -q "$1" "$data/events.jsonl" 2>/dev/null && { say "  the event log has $1"; return 0; }
    sleep 0.25
  done
  fail "$2: no \"$1\" line in events.jsonl"
}
prefs_have() { # keys...
  for _ in $(seq 1 40); do
    python3 - "$data/prefs.json" "$@" <<'PY' && { say "  prefs.json holds $*"; return 0; }
import json, sys
try:
    with open(sys.argv[1], encoding="utf-8") as f:
        d = json.load(f)
except (OSError, ValueError):
    sys.exit(1)
keys = set(d.get("ints", {})) | set(d.get("strings", {}))
sys.exit(0 if all(k in keys for k in sys.argv[2:]) else 1)
PY
    sleep 0.25
  done
  fail "prefs.json lacks one of: $*"
}

# --- the run --------------------------------------------------------------------------------------------------------
step "start the game in a window"
dotnet "$app/Pelmora.Desktop.dll" --data-dir "$data" --lang en --screenshot "$work/quit.png" >"$work/app.out" 2>&1 &
app_pid=$!
for _ in $(seq 1 120); do
  win="$(xdotool search --name '^Pelmora$' 2>/dev/null | head -n 1)"
  [ -n "$win" ] && break
  kill -0 "$app_pid" 2>/dev/null || { cat "$work/app.out"; fail "the game ended before its window opened"; }
  sleep 0.25
done
[ -n "$win" ] || fail "no window named Pelmora"
geometry
say "  window $win at ${wx},${wy}, ${ww}x${wh}"
sleep 4
shot menu
not_flat menu

step "take the daily gift, then press Play in the menu"
tap 190 480 4
shot menu_gift
must_differ menu menu_gift 100000 "the daily gift did not close"
tap 960 140 4
shot level
must_differ menu level 200000 "Play did not open a level"
event '"BeginRun"' "a level opened"

step "walk with the arrow keys"
shot before_walk
hold Right 0.8
hold Down 0.6
shot after_keys
must_differ before_walk after_keys 500 "the arrow keys moved nothing"

step "drag a finger on the right half of the screen (the stick)"
point 1400 500
xdotool mousedown 1
sleep 0.1
for dx in 40 80 120 160; do point $((1400 + dx)) 500; sleep 0.1; done
sleep 0.8
shot dragging
xdotool mouseup 1
sleep 0.4
must_differ after_keys dragging 500 "the drag moved nothing"

step "cast a spell with its key"
for k in 1 2 3 4 5; do key "$k"; done
event '"UseSpell:type:' "a spell key cast nothing"

step "open the shop from the coin display and buy"
shot before_shop
tap 1730 990 1.2
shot shop
must_differ before_shop shop 300000 "the coin display did not open the shop"
tap 960 278 0.8
event '"ClickBuy:' "the shop's buy button did nothing"
tap 1780 880 0.8
tap 960 540 1
shot back_in_level
must_differ shop back_in_level 300000 "the shop did not close"

step "save and exit through the home button"
tap 110 970 1.2
shot save_window
tap 774 378 2
shot menu_again
must_differ save_window menu_again 200000 "save-and-exit did not go to the menu"
prefs_have SAVE_GAME_STATE PERSON_SLOT INDEX_MAP_SLOT CURR_STEP_SLOT

step "press Play again and continue the saved level"
tap 960 140 1.2
shot continue_window
must_differ menu_again continue_window 20000 "Play did not offer to continue"
tap 720 310 4
shot continued
must_differ continue_window continued 200000 "continue did not open the level"
prefs_have SAVE_GAME_STATE

step "quit by closing the window"
python3 "$here/close_window.py" "$win" || fail "the close message could not be sent"
for _ in $(seq 1 80); do kill -0 "$app_pid" 2>/dev/null || break; sleep 0.25; done
if kill -0 "$app_pid" 2>/dev/null; then fail "the game did not quit when its window was closed"; fi
wait "$app_pid"
code=$?
app_pid=""
[ "$code" -eq 0 ] || { cat "$work/app.out"; fail "the game quit with exit code $code"; }
[ -f "$work/quit.png" ] || fail "no screenshot was saved at quit"
identify "$work/quit.png" >/dev/null 2>&1 || fail "the quit screenshot is not a picture"
prefs_have SAVE_GAME_STATE PERSON_SLOT INDEX_MAP_SLOT CURR_STEP_SLOT MAX_STEP_SLOT
say "passed: $step_no steps"
if [ -n "${WINDOWRUN_KEEP:-}" ]; then say "screenshots kept in $shots"; else rm -rf "$work"; fi
