# Runs the real game on a virtual display. Sourced by .ci/run, which supplies need, fail and $scratch.

display_pid=
game_pid=

# Repeats a command until it succeeds; the first argument names what is awaited.
wait_for() {
  local what=$1 deadline=$((SECONDS + 90))
  shift
  until "$@"; do
    [[ -z $game_pid ]] || kill -0 "$game_pid" 2>/dev/null || fail "the game ended before $what: $(cat "$scratch/game.log")"
    ((SECONDS < deadline)) || fail "gave up waiting for $what"
    sleep 0.2
  done
}

start_display() {
  [[ -z $display_pid ]] || return 0
  need xvfb xdotool imagemagick libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2
  Xvfb -displayfd 3 -screen 0 1280x1080x24 -nolisten tcp -noreset 3>"$scratch/display" 2>/dev/null &
  display_pid=$!
  wait_for "the virtual display" test -s "$scratch/display"
  export DISPLAY=":$(cat "$scratch/display")" SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy
}

# Starts the game on a data folder, with any further options, and sets $game, $game_pid and $window.
# $published names a published executable to start instead of the build's; it then starts from the root folder, to show
# that it finds its content from anywhere.
start_game() {
  if [[ -n ${published:-} ]]; then
    game=$published
    (cd / && exec "$game" --data-dir "$@") >"$scratch/game.log" 2>&1 &
  else
    game=$(dotnet msbuild src/Fernhollow.Desktop -p:Configuration=Release -getProperty:TargetDir)Fernhollow
    "$game" --data-dir "$@" >"$scratch/game.log" 2>&1 &
  fi
  game_pid=$!
  wait_for "the window" find_window
}

find_window() {
  window=$(xdotool search --onlyvisible --name '^Fernhollow$')
}

# A blank or half-cleared window has a handful of colours; any screen of the game has thousands.
window_has_picture() {
  (($(import -silent -window "$window" -format %k info: || echo 0) > 500))
}

# Clicks at a point of the 750 x 1334 canvas, counted from its top left, in a window that has not been resized.
click_canvas() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  xdotool mousemove --window "$window" $(($1 * WIDTH / 750)) $(($2 * HEIGHT / 1334)) click 1
}

close_game() {
  local pid=$game_pid
  game_pid=
  kill -TERM "$pid"
  timeout 30 tail --pid "$pid" -s 0.1 -f /dev/null || kill -KILL "$pid"
  wait "$pid" || fail "the game closed with exit code $?: $(cat "$scratch/game.log")"
  [[ ! -s $scratch/game.log ]] || fail "the game wrote to the terminal: $(cat "$scratch/game.log")"
}

stop_window_processes() {
  kill $game_pid $display_pid 2>/dev/null || true
  wait
}
