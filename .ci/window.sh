# Runs the real game on a virtual display. Sourced by .ci/run and build/kill-test.sh, which supply fail and $scratch.

# Installs those of the named Debian packages that are missing.
need() {
  local package missing=() sudo=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}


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
  # A copy that is refused a start would otherwise wait on its message box for a click that never comes.
  export DISPLAY=":$(cat "$scratch/display")" SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy FERNHOLLOW_NO_MESSAGE_BOX=1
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
  # A window may go between being found and being asked whether it shows, which xdotool reports as an X error.
  window=$(xdotool search --onlyvisible --name '^Fernhollow$' 2>/dev/null)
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

# Level 1's board as the level file and the board's zoom lay it out: 8 columns and 7 rows of cell centres on the canvas.
board_columns=(80 164 248 333 417 502 586 670)
board_rows=(449 536 624 712 800 888 975)

# Saves what the window shows as $scratch/seen.png, and its size as $seen_width and $seen_height.
look() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  import -silent -window "$window" "$scratch/seen.png"
  seen_width=$WIDTH seen_height=$HEIGHT
}

# Whether the point of the canvas in the last look has a colour that the awk condition on r, g and b (0 to 255) accepts.
seen_at() {
  local at="$(($1 * seen_width / 750)),$(($2 * seen_height / 1334))"
  convert "$scratch/seen.png" -format "%[fx:int(255*p{$at}.r)] %[fx:int(255*p{$at}.g)] %[fx:int(255*p{$at}.b)]" info: |
    awk "{ r = \$1; g = \$2; b = \$3; exit !($3) }"
}

# Prints the board in the last look, a row a line: B, G, Y, P or R for a block of that colour, ? for anything else. Each
# cell is read above its middle, where the block's face shows and its symbol does not.
read_board() {
  local format= x y at
  for y in "${board_rows[@]}"; do
    for x in "${board_columns[@]}"; do
      at="$((x * seen_width / 750)),$(((y - 30) * seen_height / 1334))"
      format+="%[fx:int(255*p{$at}.r)] %[fx:int(255*p{$at}.g)] %[fx:int(255*p{$at}.b)] "
    done
    format+='\n'
  done
  convert "$scratch/seen.png" -format "$format" info: | awk '{
    row = ""
    for (i = 1; i < NF; i += 3) {
      r = $i; g = $(i + 1); b = $(i + 2)
      if (b > 200 && r < 150) c = "B"
      else if (r > 220 && g > 190 && b < 160) c = "Y"
      else if (g > 190 && r < 190 && b < 140) c = "G"
      else if (r > 220 && g < 170 && b < 170) c = "R"
      else if (b > 180 && r > 130 && g < 170) c = "P"
      else c = "?"
      row = row c
    }
    print row
  }'
}

# Given a board on standard input, prints the cell of the largest group of the wanted colours, else of the largest group;
# with a second argument n, the n-th choice, so that a tap that changed nothing is not repeated for ever.
choose_cell() {
  awk -v wanted="$1" -v skip="$2" '
    { for (x = 1; x <= length($0); x++) cell[x - 1, NR - 1] = substr($0, x, 1); width = length($0); height = NR }
    function fill(x, y, c,    n) {
      if (x < 0 || y < 0 || x >= width || y >= height || seen[x, y] || cell[x, y] != c) return 0
      seen[x, y] = 1
      return 1 + fill(x + 1, y, c) + fill(x - 1, y, c) + fill(x, y + 1, c) + fill(x, y - 1, c)
    }
    END {
      n = 0
      for (y = height - 1; y >= 0; y--) for (x = 0; x < width; x++) {
        c = cell[x, y]
        if (c == "?" || seen[x, y]) continue
        size = fill(x, y, c)
        if (size < 2) continue
        score[n] = size + (index(wanted, c) ? 100 : 0); at[n++] = y * width + x
      }
      if (n == 0) exit 1
      for (i = 0; i < n; i++) for (j = i + 1; j < n; j++) if (score[j] > score[i]) {
        t = score[i]; score[i] = score[j]; score[j] = t; t = at[i]; at[i] = at[j]; at[j] = t
      }
      print at[skip % n]
    }'
}

# Whether the data folder has saved stars of level 1.
level_one_saved() { grep -q '"level_stars_1": [123]' "$1/preferences.json" 2>/dev/null; }

# Gives the screen in the last look, which shows no board, the click that leads on towards a level.
answer_screen() {
  local green='g > 170 && r < 120 && b < 80' red='r > 190 && g < 90 && b < 90'
  # Out of moves: the popup that offers more is closed by its red button, and the one that follows tries again, so that
  # a level lost by the taps of play_level_one is played anew rather than waited on for good.
  if seen_at 640 292 "$red"; then
    click_canvas 663 292
    sleep 1.5
  elif seen_at 640 192 "$red"; then
    click_canvas 505 1035
    sleep 1.5
  # The lobby's green play button; else the start popup's, which lies lower and stays lit when the tutorial points at it.
  elif seen_at 250 990 "$green"; then
    click_canvas 375 992
    sleep 1
  elif seen_at 250 1070 "$green"; then
    click_canvas 375 1070
    sleep 1
  else
    # Whatever else waits for a click, such as the owl's words, takes one here, where no button lies.
    click_canvas 375 600
    sleep 1
  fi
}

# Plays level 1 from the lobby by mouse clicks, as a player who seeks its red and blue goals would, until the win's stars
# are saved, or until a command given the data folder succeeds.
play_level_one() {
  local won=${2:-level_one_saved} board= last= seen cell skip=0 deadline=$((SECONDS + 300))
  until "$won" "$1"; do
    ((SECONDS < deadline)) || fail "level 1 was not won in time; the board looked like this: ${board//$'\n'//}; the game last logged:
$(tail -n 12 "$1/fernhollow.log" 2>/dev/null)"
    kill -0 "$game_pid" 2>/dev/null || fail "the game ended during level 1: $(cat "$scratch/game.log")"
    look
    seen=$(read_board)
    if (($(tr -cd '?' <<<"$seen" | wc -c) > 8)); then
      board=
      answer_screen
      sleep 0.3
      continue
    fi
    # A board that has stood still since the last look is waiting for a tap.
    if [[ $seen != "$board" ]]; then
      board=$seen
      sleep 0.3
      continue
    fi
    if [[ $board == "$last" ]]; then skip=$((skip + 1)); else skip=0; fi
    last=$board
    cell=$(choose_cell RB "$skip" <<<"$board") || { sleep 0.3; continue; }
    click_canvas "${board_columns[cell % 8]}" "${board_rows[cell / 8]}"
    sleep 0.5
  done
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
