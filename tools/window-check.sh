#!/usr/bin/env bash
# Plays the real executable in a real window, with real key presses, on a display of its own.
set -euo pipefail
cd "$(dirname "$0")/.."

if [[ -z ${WINDOW_CHECK_DIR:-} ]]; then
  # ./check has just built everything, and runs the tests beside this: a build now would write under their feet.
  [[ -n ${WINDOW_CHECK_BUILT:-} ]] || dotnet build src/desktop --configuration Release --verbosity quiet --nologo >/dev/null
  export WINDOW_CHECK_DIR=$PWD/artifacts/window-check
  rm -rf "$WINDOW_CHECK_DIR"
  mkdir -p "$WINDOW_CHECK_DIR"
  # Without -noreset the display restarts whenever its last client leaves, and turns away a game that connects just then.
  exec xvfb-run --auto-servernum --server-args="-noreset -screen 0 1280x720x24 -fbdir ${WINDOW_CHECK_DIR#"$PWD"/}" tools/window-check.sh
fi

saves=$WINDOW_CHECK_DIR/saves
log=$saves/log.txt
sound=$WINDOW_CHECK_DIR/sound.raw
patience=300 # seconds for each step: on a busy machine the game runs slower, not shorter
game=
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null' EXIT

fail() {
  echo "Window check failed: $1" >&2
  tail -n 20 "$log" >&2
  exit 1
}

# await WHAT COMMAND...: tries the command until it succeeds.
await() {
  local what=$1 deadline=$((SECONDS + patience))
  shift
  until "$@"; do
    ! has_ended || "$@" || fail "the game ended before $what"
    ((SECONDS < deadline)) || fail "waited in vain until $what"
    sleep 0.2
  done
  echo "  ok: $what"
}

logged() { grep -qs -- "$1" "$log"; }
makes_a_sound() { (($(tr -d '\0' <"$sound" | wc -c) > 10000)); }
has_ended() { ! kill -0 "$game" 2>/dev/null; }
takes_the_focus() { xdotool search --onlyvisible --name '^Quillpine$' windowfocus 2>/dev/null; }
enter_until() { "$@" || { xdotool key Return && false; }; }

# A blank window has a colour or two, and any of the game's pictures dozens.
shows_a_picture() { (($(od -An -v -tx4 -w404 -j4096 "$WINDOW_CHECK_DIR/Xvfb_screen0" | cut -c1-9 | sort -u | wc -l) > 20)); }

# start [NAME=VALUE...]: launches the game in that environment and waits for its title.
start() {
  rm -f "$log"
  env -u WAYLAND_DISPLAY SDL_VIDEO_DRIVER=x11 "$@" \
    dotnet src/desktop/bin/Release/net10.0/Quillpine.dll --save-dir "$saves" 2>"$WINDOW_CHECK_DIR/stderr.txt" &
  game=$!
  await "its window opens" takes_the_focus
  await "it reaches the title" logged "Entered TitleScene"
  await "it shows a picture" shows_a_picture
}

# stop [HOW]: ends the game by SIGTERM, or by destroying its window from outside as another program may.
stop() {
  if [[ ${1:-} == destroy ]]; then
    xdotool search --name '^Quillpine$' windowclose
    await "destroying its window ends it" has_ended
    logged "The window was destroyed from outside" || fail "it didn't notice that its window was destroyed"
  else
    kill -TERM "$game"
    await "SIGTERM ends it" has_ended
  fi
  wait "$game" || fail "it ended with status $?: $(head -c 300 "$WINDOW_CHECK_DIR/stderr.txt")"
  game=
  logged "Info: Quit\." || fail "it didn't quit in good order"
  ! logged "Error:" || fail "it logged errors: $(grep -m 3 "Error:" "$log")"
  echo "  ok: it quit in good order, and nothing went wrong"
}

echo "A new game, with OpenGL and sound:"
start SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE="$sound"
logged "Drawing with OpenGL" || fail "it didn't use OpenGL"
await "Enter starts a new game" enter_until logged "Entered SchoolroadScene"
await "reading on leads to a save" enter_until test -e "$saves/savedatas/999_auto/summary"
await "sound comes out" makes_a_sound
stop

echo "The same game continued, with neither:"
start SDL_AUDIO_DRIVER=none SDL_OPENGL_LIBRARY=none SDL_FRAMEBUFFER_ACCELERATION=0
logged "No OpenGL" && logged "No sound device" || fail "it didn't notice what is missing"
await "Enter leads back to the stage" enter_until logged "Entered SchoolroadScene"
logged "Continuing 999_auto" || fail "it started a new game instead of continuing"
stop destroy
