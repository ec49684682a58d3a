# Runs the published Windows build under Wine, on the virtual display of .ci/window.sh with a window manager, and checks
# what the README promises of it where Windows differs from Linux. Sourced by .ci/run after .ci/window.sh; it supplies
# fail and $scratch.

wine_prefix=
openbox_pid=
holder_pid=

# The published build and the holder of files, a program of the checks' own that holds a file open as another program
# would (a virus scanner, a backup or a sync tool).
windows_game=artifacts/publish/win-x64/Fernhollow.exe
holder=

# The record in cache/ that keeps the coins and the stars.
coins_record=cache/-280705276

# A path of this machine as a Windows program sees it: Wine shows the root as drive Z:.
windows_path() {
  local path
  path=$(realpath -m "$1")
  printf 'Z:%s' "${path//\//\\}"
}

# Publishes the game and the holder for Windows, makes a new Wine prefix in the scratch folder, and starts the display
# and its window manager, which Alt+F4 needs.
prepare_windows() {
  # Packages are installed without what they only recommend: Wine's own fonts draw the refusal's box, and its X driver
  # loads these libraries when it finds them.
  need wine wine64 fonts-wine libxcomposite1 libxinerama1 libxrender1 libxxf86vm1 openbox
  build/publish.sh win-x64 >/dev/null
  dotnet publish tests/Fernhollow.FileHolder -c Release -r win-x64 --self-contained -p:DebugType=none \
    -o "$scratch/holder" --disable-build-servers -v quiet -nologo >/dev/null
  holder=$scratch/holder/Fernhollow.FileHolder.exe

  wine_prefix=$scratch/wine
  # No crash waits on a debugger.
  export WINEPREFIX=$wine_prefix WINEDEBUG=-all WINEDLLOVERRIDES=winedbg.exe=d
  # Wine 8 does not carry the runtime's write-xor-execute mapping: without this, the runtime dies in a finalizer about
  # 4 s after the start with "Internal CLR error (0x80131506)". A small program that makes and drops dynamic methods
  # does not die under Wine, so the fault is Wine's, not the game's.
  export DOTNET_EnableWriteXorExecute=0
  # A new prefix would offer to fetch Wine's own .NET and web engine, and wait on its dialog; the build carries its own
  # runtime and needs neither.
  WINEDLLOVERRIDES="$WINEDLLOVERRIDES;mscoree=d;mshtml=d" DISPLAY= timeout 120 wineboot -i >/dev/null 2>&1 ||
    fail "the Wine prefix could not be made"
  timeout 60 wineserver -w || fail "the Wine prefix did not settle"

  start_display
  openbox >/dev/null 2>&1 &
  openbox_pid=$!
  within 30 "the window manager" xdotool get_num_desktops >/dev/null 2>&1
}

# Runs a Windows program on the display, without the video driver that the display names for Linux builds, which a
# Windows build does not have.
windows=(env -u SDL_VIDEO_DRIVER wine)

# Repeats a command until it succeeds, for at most the seconds given; the second argument names what is awaited.
within() {
  local deadline=$((SECONDS + $1)) what=$2
  shift 2
  until "$@"; do
    ((SECONDS < deadline)) || fail "gave up waiting for $what"
    sleep 0.2
  done
}

# Starts the Windows build on a data folder, with any further options, and sets $game_pid and $window. Wine runs the
# program in the process that it starts.
start_windows_game() {
  local folder=$1
  shift
  "${windows[@]}" "$windows_game" --data-dir "$(windows_path "$folder")" "$@" >"$scratch/game.log" 2>&1 &
  game_pid=$!
  wait_for "the window" find_window
}

# The process of this prefix that runs the game: a kill must reach the Windows program itself.
windows_game_process() {
  local process
  for process in /proc/[0-9]*; do
    { tr '\0' '\n' <"$process/environ"; } 2>/dev/null | grep -qxF "WINEPREFIX=$wine_prefix" || continue
    { tr '\0' ' ' <"$process/cmdline"; } 2>/dev/null | grep -q 'Fernhollow\.exe' && echo "${process#/proc/}"
  done
  return 0
}

# Closes the game as a player would, by Alt+F4 on its activated window, and sets $closed to its exit code.
close_by_keys() {
  local pid=$game_pid
  game_pid=
  # Keys sent to a window are marked as sent, and the window manager takes no such key: these go through the display.
  xdotool windowactivate --sync "$window"
  xdotool key --clearmodifiers alt+F4
  if ! timeout 30 tail --pid "$pid" -s 0.1 -f /dev/null; then
    kill -KILL "$pid"
    fail "the game did not end within 30 s of Alt+F4"
  fi
  closed=0
  wait "$pid" || closed=$?
  [[ ! -s $scratch/game.log ]] || fail "the game wrote to the terminal: $(cat "$scratch/game.log")"
}

# Kills the game's Windows process outright, as a crash or the task manager would.
kill_windows_game() {
  local pid=$game_pid process
  game_pid=
  process=$(windows_game_process)
  [[ $process =~ ^[0-9]+$ ]] || fail "the game's process was not found: ${process:-none}"
  kill -KILL "$process"
  wait "$pid" 2>/dev/null || true
}

# Presses Play, as a player does with the mouse from wherever the game stands, until the game logs a level's start. The
# way into a level spends a life.
enter_level() {
  local deadline=$((SECONDS + 60)) lines
  lines=$(log_lines "$1")
  until tail -n +$((lines + 1)) "$1/fernhollow.log" | grep -q ' Level_Start$'; do
    ((SECONDS < deadline)) || fail "no level started; the game last logged: $(tail -n 12 "$1/fernhollow.log")"
    kill -0 "$game_pid" 2>/dev/null || fail "the game ended before a level started: $(cat "$scratch/game.log")"
    look
    answer_screen
    sleep 0.3
  done
}

# The lives in the folder's preferences.json, which Windows writes with its own line ends.
saved_lives() { sed -n 's/^ *"num_lives": \([0-9-]*\).*/\1/p' "$1/preferences.json" 2>/dev/null; }

lives_saved_are() { [[ $(saved_lives "$1") == "$2" ]]; }

# The state that the game showed first after the log of the folder had the given number of lines: "level 2, coins 500,
# stars 2, lives 5, ..." from its "Player:" line.
shown_since() { tail -n +$(($2 + 1)) "$1/fernhollow.log" 2>/dev/null | sed -n 's/^.*Info: Player: //p' | head -1; }

has_shown() { [[ -n $(shown_since "$1" "$2") ]]; }

log_lines() { if [[ -f $1/fernhollow.log ]]; then wc -l <"$1/fernhollow.log"; else echo 0; fi; }

# Starts the game on the folder, waits for the state that it shows, sets $shown to it, and closes the game.
start_and_show() {
  local lines
  lines=$(log_lines "$1")
  start_windows_game "$1"
  within 30 "the state shown at the start" has_shown "$1" "$lines"
  shown=$(shown_since "$1" "$lines")
  close_by_keys
}

# Lets a check fail without ending the step: the checks after it still run, and the step fails at its end.
flaw() {
  echo "FAILED: $*"
  echo "$*" >>"$scratch/windows.flaws"
  flawed=1
}

# Runs a check in a shell of its own, so that a failing check ends only itself, and stops the game that it leaves.
check() {
  local status=0 flawed= flaws
  checks=$((checks + 1))
  flaws=$(wc -l <"$scratch/windows.flaws")
  set +e
  (
    set -e
    trap 'kill -KILL $game_pid $holder_pid 2>/dev/null || true; wait 2>/dev/null' EXIT
    "$@"
  )
  status=$?
  set -e
  ((status == 0)) && (($(wc -l <"$scratch/windows.flaws") == flaws)) || echo "$1" >>"$scratch/windows.failed"
}

check_picture_and_second_copy() {
  local folder=$scratch/windows-new colours code=0
  start_windows_game "$folder"
  wait_for "a picture" window_has_picture
  colours=$(import -silent -window "$window" -format %k info:)
  echo "ok: the build draws a picture ($colours colours)"

  timeout -k 5 30 "${windows[@]}" "$windows_game" --data-dir "$(windows_path "$folder")" >/dev/null 2>"$scratch/second.log" || code=$?
  if ((code == 1)) && grep -q 'already running' "$scratch/second.log"; then
    echo "ok: a second copy is refused with code 1: $(head -1 "$scratch/second.log")"
  else
    flaw "a second copy ended with code $code and said: $(head -1 "$scratch/second.log")"
  fi
  close_by_keys
}

# A visible window of that name other than the game's: the box of a refused copy.
find_box() {
  box=$(xdotool search --onlyvisible --name '^Fernhollow$' 2>/dev/null | grep -vx "$window" | head -1)
  [[ -n $box ]]
}

# Away from a console, with standard error going nowhere that a player reads, a second copy says why in a message box,
# and ends with code 1 once the player closes it.
check_second_copy_box() {
  local folder=$scratch/windows-box code=0 second box
  start_windows_game "$folder"
  wait_for "a picture" window_has_picture
  FERNHOLLOW_NO_MESSAGE_BOX= "${windows[@]}" "$windows_game" --data-dir "$(windows_path "$folder")" >/dev/null 2>&1 &
  second=$!
  within 30 "the box of the second copy" find_box
  kill -0 "$second" 2>/dev/null || flaw "the second copy ended before its box was closed"
  xdotool windowactivate --sync "$box"
  xdotool key Return
  if ! timeout 30 tail --pid "$second" -s 0.1 -f /dev/null; then
    kill -KILL "$second"
    fail "the second copy did not end within 30 s of its box being closed"
  fi
  wait "$second" || code=$?
  if ((code == 1)); then
    echo "ok: away from a console, a second copy shows its refusal in a box and ends with code 1 once it is closed"
  else
    flaw "away from a console, a second copy ended with code $code once its box was closed"
  fi
  close_by_keys
}

# A Play spends a life, and the next start shows it spent, after a close and after a kill.
check_lives() {
  local folder=$1 lives
  lives=$(saved_lives "$folder")
  [[ $lives =~ ^[0-9]+$ ]] && ((lives >= 2)) || fail "the played folder has no lives to spend: '$lives'"
  play_and_leave "$folder" $((lives - 1)) close close_by_keys
  echo "ok: a Play's life is kept across a close (lives $lives, then $((lives - 1)) on disk and at the next start)"
  play_and_leave "$folder" $((lives - 2)) kill kill_windows_game
  echo "ok: a Play's life is kept across a kill (lives $((lives - 2)) on disk and at the next start)"
}

# Enters a level, which leaves the given lives on disk, leaves the game by the command given, and checks that the next
# start shows those lives.
play_and_leave() {
  local folder=$1 left=$2 how=$3 leave=$4
  start_windows_game "$folder"
  enter_level "$folder"
  within 10 "a life spent on disk" lives_saved_are "$folder" "$left"
  "$leave"
  start_and_show "$folder"
  [[ $shown == *", lives $left,"* ]] || fail "after a Play and a $how the next start showed: $shown"
}

# Every file of the game's progress in the folder, and what it holds.
progress_sums() { (cd "$1" && sha256sum preferences.json cache/*); }

# A saved file held by another program at the start costs nothing. The holder holds FILE of a played folder, sharing
# nothing or only its deletion, for so many seconds from before the start; within the game's patience the start waits
# and shows the progress, and beyond it the start is refused with code 1, names the file and the cause, and writes
# nothing. Either way the next start has the progress.
check_held() {
  local file=$1 share=$2 seconds=$3 played=$4 folder=$scratch/windows-held-$RANDOM lines code=0 progress damaged
  cp -R "$played" "$folder"
  [[ -f $folder/$file ]] || fail "the played folder has no $file"
  progress=$(progress_sums "$folder")
  "${windows[@]}" "$holder" "$(windows_path "$folder/$file")" "$share" "$seconds" >"$scratch/holder.log" 2>&1 &
  holder_pid=$!
  within 30 "the holder to hold $file" grep -qs '^held' "$scratch/holder.log"

  local what="$file held sharing $share for $seconds s from before the start"
  lines=$(log_lines "$folder")
  if ((seconds < 10)); then
    start_windows_game "$folder"
    within 30 "the state shown at the start" has_shown "$folder" "$lines"
    shown=$(shown_since "$folder" "$lines")
    close_by_keys
    [[ $shown == 'level 2, coins 500, stars 2,'* ]] || flaw "$what: the start showed $shown"
  else
    timeout -k 5 25 "${windows[@]}" "$windows_game" --data-dir "$(windows_path "$folder")" >/dev/null \
      2>"$scratch/refused.log" || code=$?
    ((code == 1)) && grep -q 'another program is using it' "$scratch/refused.log" &&
      grep -qF -- "${file##*/}" "$scratch/refused.log" ||
      flaw "$what: the start ended with code $code$( ((code != 124)) || echo ' (still running after 25 s)') and said: $(head -1 "$scratch/refused.log")"
    [[ $(progress_sums "$folder") == "$progress" ]] || flaw "$what: the refused start changed the saved progress"
  fi
  wait "$holder_pid" || fail "the holder failed: $(cat "$scratch/holder.log")"
  holder_pid=
  damaged=$(find "$folder" -name '*.damaged*' -printf '%P ')
  [[ -z $damaged ]] || flaw "$what: set aside as damaged: $damaged"
  start_and_show "$folder"
  [[ $shown == 'level 2, coins 500, stars 2,'* ]] || fail "$what: the next start showed $shown"
  [[ -n $flawed ]] || echo "ok: $what costs nothing$( ((seconds < 10)) || echo ", refused: $(head -1 "$scratch/refused.log")")" \
    "(the next start showed $shown)"
}

# Alt+F4 in the lobby and in a level ends the game with 0.
check_alt_f4() {
  local folder=$scratch/windows-close lobby
  cp -R "$1" "$folder"
  start_windows_game "$folder"
  wait_for "a picture" window_has_picture
  close_by_keys
  lobby=$closed
  start_windows_game "$folder"
  enter_level "$folder"
  close_by_keys
  if ((lobby == 0 && closed == 0)); then
    echo "ok: a close by Alt+F4 ends with 0, in the lobby and in a level"
  else
    flaw "Alt+F4 ended the game with $lobby in the lobby and $closed in a level"
  fi
}

stop_windows_processes() {
  kill $holder_pid $openbox_pid 2>/dev/null || true
  [[ -z $wine_prefix ]] || WINEPREFIX=$wine_prefix wineserver -k 2>/dev/null || true
}

# The published Windows build under Wine draws, refuses a second copy, keeps a Play's life across a close and a kill,
# loses nothing to a saved file that another program holds at the start, and ends with 0 on Alt+F4.
step_windows() {
  local started=$SECONDS played=$scratch/windows-played checks=0
  : >"$scratch/windows.flaws"
  : >"$scratch/windows.failed"
  prepare_windows
  echo "published and prepared in $((SECONDS - started)) s"

  # The progress is the game's own: level 1 won by the bot of the headless game on this machine, on today's clock.
  dotnet run --project tools/Fernhollow.Tools -c Release --no-build -- drive \
    <(printf 'level 1\nbot\nuntil WinPopup/Halo\nwait 5\nquit\n') --data-dir "$played" --clock "$(date '+%F %T')" >/dev/null
  grep -q 'Info: Player: level 2, coins 500, stars 2,' "$played/fernhollow.log" || fail "the headless win saved no progress"

  check check_picture_and_second_copy
  check check_second_copy_box
  cp -R "$played" "$scratch/windows-lives"
  check check_lives "$scratch/windows-lives"
  check check_held "$coins_record" none 4 "$played"
  check check_held preferences.json delete 4 "$played"
  check check_held "$coins_record" none 16 "$played"
  check check_alt_f4 "$played"

  WINEPREFIX=$wine_prefix wineserver -k || true
  echo "windows: $((SECONDS - started)) s"
  [[ ! -s $scratch/windows.failed ]] || fail "$(wc -l <"$scratch/windows.failed") of $checks Windows checks failed"
}
