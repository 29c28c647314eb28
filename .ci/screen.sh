# Sourced by the scripts that play the real executable: a virtual screen, and ways to drive the game on it.
# The caller sets $game to the executable.

work=$(mktemp -d)
data=$work/data
trap 'kill -KILL ${pid:-} 2>/dev/null || true; kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$work"' EXIT

fail() {
  echo "FAILED: $*" >&2
  cat "$work"/*.log >&2
  exit 1
}

# Runs a command again and again until it succeeds.
eventually() {
  for _ in $(seq 100); do
    "$@" && return
    sleep 0.2
  done
  fail "gave up waiting for: $*"
}

Xvfb -displayfd 3 -screen 0 1280x1024x24 -fbdir "$work" -noreset 3>"$work/display" 2>"$work/screen.log" &
eventually test -s "$work/display"
DISPLAY=":$(cat "$work/display")"
export DISPLAY SDL_AUDIO_DRIVER=dummy
unset WAYLAND_DISPLAY
cd "$work"

launch() {
  "$game" --data-dir "$data" --size 720x960 2>>"$work/game.log" &
  pid=$!
  window=$(timeout 30 xdotool search --sync --onlyvisible --name '^Brelloway$') || fail "no window opened"
  sleep 0.5
}

has_exited() { ! kill -0 "$pid" 2>/dev/null; }

quit() {
  kill -TERM "$pid"
  eventually has_exited
  wait "$pid" || fail "the game exited with status $?"
}

# Slowly enough that no two clicks make a double click.
click() {
  xdotool mousemove --window "$window" "$1" "$2" click 1
  sleep 0.6
}

stored() { grep -Eq "\"$1\": $2,?\$" "$data/preferences.json" 2>/dev/null; }
