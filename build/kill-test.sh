#!/usr/bin/env bash
# Kills the game around its gains and at random moments, and checks after each kill that the next start shows what the
# game showed before it: the level reached, the coins, stars, lives and wheel spins, the cash, diamonds and level boxes.
# The game logs these on a "Player:" line whenever one of them changes, and the log outlives a kill.
#
#   build/kill-test.sh [RANDOM_KILLS] [--window]     default: 200 random kills
#   KILL_DELAYS="0.5 3" build/kill-test.sh ...       other delays after each gain (default 0.5 1 3 30)
#
# Timed kills: each gain (a won level, a level box's prize, a wheel spin) is made on a folder of its own, while the game
# runs at the pace of the wall clock, and the game is killed 0.5, 1, 3 and 30 s after it. The next start must show
# exactly the last state logged. The three gains run side by side. With --window the gains are made by the mouse in the
# real window (which needs a display, as .ci/window.sh starts one), the sweep is left by a termination signal and by
# Escape twice there, and no random kills are made.
#
# The sweep: level 1 is won, and during the rain of its spare moves, before the win popup opens, the game is quit by
# Escape twice, or minimised and then killed; it is also killed 0.5, 1, 3 and 30 s after the win, the last once the popup
# has paid. A kill must bring back the state before the win or the whole win; a quit or a minimise, which first play the
# rest of the sweep out, the whole win: the next level, its coins, and its stars both in the player's count and saved for
# the level.
#
# Random kills: a monkey plays for a random part of a few seconds, at many times the pace of the wall clock, and is
# killed. A change that came less than half a second before the kill may be unsaved, so the next start must show one
# of the states logged in that last half second, or the one before them. The monkey sets the game's clock on and back
# and starts the game again hours later, so each start is made at the moment of the killed game's last line, or, if it
# was killed in a start before it showed a state, of the last line before that start: at a later moment a start could
# rightly begin a new day. Lives that fell due while the game was away, which a start gives back, count as the lives
# saved. Every start must also log no error and set no record aside as damaged. Run it on a Release build.
set -euo pipefail
cd "$(dirname "$0")/.."

kills=200 window=
for argument; do
  case $argument in
  --window) window=1 ;;
  *) kills=$argument ;;
  esac
done
delays=(${KILL_DELAYS:-0.5 1 3 30})
tool=$(dotnet msbuild tools/Fernhollow.Tools -p:Configuration=Release -getProperty:TargetDir)Fernhollow.Tools
scratch=$(mktemp -d)
children=()
cleanup() {
  local child
  for child in "${children[@]}" ${watcher:-}; do kill -KILL "$child" 2>/dev/null || true; done
  [[ -z $window ]] || stop_window_processes
  rm -rf "$scratch"
}
trap cleanup EXIT

fail() {
  echo "FAILED: $*" >&2
  exit 1
}

# The states that the game logged in the folder, oldest first, without the time before them.
states() {
  local log
  for log in "$1/fernhollow.log.old" "$1/fernhollow.log"; do
    [[ ! -f $log ]] || sed -n 's/^.*Info: Player: //p' "$log"
  done
}

last_state() { states "$1" | tail -1; }

# The options that start the game's clock where the game in the folder left off: at the moment of its last line, or, if
# it was stopped in a start before it logged a state, as the clock may have moved on for that start, at the moment of
# the last line before it.
clock_of_last_run() {
  local log
  for log in "$1/fernhollow.log.old" "$1/fernhollow.log"; do [[ ! -f $log ]] || cat "$log"; done | awk '
    !/^[0-9][0-9][0-9][0-9]-[0-9][0-9]-[0-9][0-9] [0-9:.]+ / { next }
    / Info: Init\[ApplicationMgr\]$/ { before_start = line; starting = 1 }
    / Info: Player: / { starting = 0 }
    { line = $1 " " $2 }
    END {
      moment = starting ? before_start : line
      if (moment != "") print "--clock\n" moment
    }'
}

# Whether the game in the folder played the rest of a win out at once as it paused or quit ("pauses" or "quits").
played_out() {
  local log
  for log in "$1/fernhollow.log.old" "$1/fernhollow.log"; do
    [[ -f $log ]] && grep -q "s out at once before the game $2\.\$" "$log" && return 0
  done
  return 1
}

# Where the folder's log ends now, for log_after: the file's inode and its number of lines.
log_end() {
  [[ -f $1/fernhollow.log ]] && echo "$(stat -c %i "$1/fernhollow.log") $(wc -l <"$1/fernhollow.log")" || echo "- 0"
}

# The lines that the folder's log gained after the end that log_end gave, across a roll-over: a full log is renamed
# to fernhollow.log.old, inode and all, and a new one begun.
log_after() {
  local inode lines
  read -r inode lines <<<"$2"
  if [[ -f $1/fernhollow.log.old && $(stat -c %i "$1/fernhollow.log.old") == "$inode" ]]; then
    tail -n +$((lines + 1)) "$1/fernhollow.log.old"
    cat "$1/fernhollow.log"
  elif [[ $(stat -c %i "$1/fernhollow.log") == "$inode" ]]; then
    tail -n +$((lines + 1)) "$1/fernhollow.log"
  else
    cat "$1/fernhollow.log"
  fi
}

# Starts the game headless on the folder, has it reach the lobby, prints the state that it shows there, and checks that
# it logged no error and found nothing damaged.
shown_at_start() {
  local folder=$1 report mark after state saved
  shift
  mark=$(log_end "$folder")
  report=$("$tool" drive <(printf 'lobby\nwait 1\nerrors\nquit\n') --data-dir "$folder" "$@" 2>&1) ||
    fail "after a kill the game did not start: $report"
  [[ -z $report ]] || fail "after a kill the game logged: $report"
  ! find "$folder" -name '*.damaged*' | grep . || fail "after a kill a save was set aside as damaged"
  after=$(log_after "$folder" "$mark")
  state=$(sed -n 's/^.*Info: Player: //p' <<<"$after" | tail -1)
  [[ -n $state ]] || fail "the start after a kill logged no state"
  # Lives that fell due while the game was away come back at the start, which logs how many were saved.
  saved=$(sed -n 's/^.*Info: Lives: \([0-9]*\) saved, .*/\1/p' <<<"$after" | head -1)
  [[ -z $saved ]] || state=$(sed "s/, lives [0-9]*,/, lives $saved,/" <<<"$state")
  printf '%s\n' "$state"
}

# Waits until the file holds a line that matches the pattern; at most a minute.
wait_for_line() {
  local deadline=$((SECONDS + 60))
  until grep -q "$2" "$1" 2>/dev/null; do
    ((SECONDS < deadline)) || fail "waited in vain for \"$2\" in $1: $(tail -3 "$1" 2>/dev/null)"
    sleep 0.01
  done
}

# The script that leads a new player's game to the gain, prints "gained" once it is made, and plays on at the pace
# of the wall clock; and the options that the game needs for it.
gain_script() {
  case $1 in
  win) printf 'level 1\nbot\nuntil WinPopup/Halo\n' ;;
  prize) printf 'level 1\nbot\nuntil WinPopup/Halo\nrestart 0\nlobby\nclick BtnLevelReward\nuntil ClaimButton\nclick ClaimButton\n' ;;
  spin) printf 'lobby\nclick BtnWheel\nuntil SpinButton\nclick SpinButton\n' ;;
  esac
  printf 'echo gained\nlive 100\n'
}
gain_options() { [[ $1 != spin ]] || echo --all-features; }

# Makes one gain headless, kills the game a while after it, and checks the next start.
timed_kill() {
  local gain=$1 delay=$2 folder=$scratch/$1-$2 shown seen
  "$tool" drive <(gain_script "$gain") --data-dir "$folder" $(gain_options "$gain") >"$folder.out" 2>&1 &
  local game=$!
  children+=("$game")
  wait_for_line "$folder.out" '^gained$'
  sleep "$delay"
  kill -KILL "$game" 2>/dev/null || fail "the game ended before the kill $delay s after the $gain: $(cat "$folder.out")"
  wait "$game" 2>/dev/null || true
  shown=$(last_state "$folder")
  seen=$(shown_at_start "$folder" $(gain_options "$gain"))
  [[ $shown == "$seen" ]] || fail "killed $delay s after the $gain, the game showed \"$shown\"; the next start, \"$seen\""
  echo "killed $delay s after the $gain: kept $seen"
}

# The script that wins level 1 and leaves the game during the sweep that follows, before the win popup opens.
sweep_script() {
  printf 'level 1\nfinish\necho gained\n'
  case $1 in
  escape) printf 'live 0.3\nkey Escape\nlive 0.3\nkey Escape\n' ;;
  minimise) printf 'live 0.3\nminimise\n' ;;
  esac
  printf 'live 100\n'
}

# The number after the word in a state, such as the coins of "level 2, coins 500, stars 1, ...".
count_of() { sed -n "s/.*\b$1 \([0-9]*\).*/\1/p" <<<"$2"; }

# Whether a state of the folder holds the whole win of level 1 over the state before it.
holds_win() {
  local folder=$1 before=$2 state=$3 saved gained
  saved=$(sed -n 's/.*"level_stars_1": \([0-9]*\).*/\1/p' "$folder/preferences.json")
  gained=$(($(count_of coins "$state") - $(count_of coins "$before")))
  [[ $(count_of level "$state") == 2 && ($gained == 500 || $gained == 1000) ]] &&
    (($(count_of stars "$state") - $(count_of stars "$before") == ${saved:-0}))
}

# Wins level 1 headless and leaves during the sweep: "kill" after the delay, "escape" or "minimise" then a kill.
sweep_exit() {
  local way=$1 delay=$2 folder=$scratch/sweep-$1-$2 before seen
  "$tool" drive <(sweep_script "$way") --data-dir "$folder" >"$folder.out" 2>&1 &
  local game=$!
  children+=("$game")
  wait_for_line "$folder.out" '^gained$'
  if [[ $way == escape ]]; then
    wait "$game" || fail "the game quit by Escape during the sweep with exit code $?: $(cat "$folder.out")"
  else
    sleep "$delay"
    kill -KILL "$game" 2>/dev/null || fail "the game ended before the kill $delay s into the sweep: $(cat "$folder.out")"
    wait "$game" 2>/dev/null || true
  fi
  before=$(states "$folder" | grep '^level 1,' | tail -1)
  case $way in
  escape) played_out "$folder" quits || fail "the game quit by Escape without playing the sweep out: $(cat "$folder.out")" ;;
  minimise) played_out "$folder" pauses || fail "the game was minimised without playing the sweep out: $(cat "$folder.out")" ;;
  esac
  seen=$(shown_at_start "$folder")
  if holds_win "$folder" "$before" "$seen"; then
    echo "left the sweep by $way after $delay s: kept the whole win, $seen"
  elif [[ $way == kill && $seen == "$before" ]]; then
    echo "left the sweep by $way after $delay s: kept the state before the win, $seen"
  else
    fail "left the sweep by $way after $delay s, the next start showed \"$seen\"; before the win the game showed \"$before\""
  fi
}

# The same in the real window: the gain is made by the mouse, and the kill comes that long after the click that makes it
# (or, for a win, after the win has been paid), all in real time.
window_kill() {
  local gain=$1 delay=$2 folder=$scratch/window-$1-$2 shown seen before=
  mkdir -p "$folder"
  case $gain in
  win)
    start_game "$folder"
    wait_for "a picture" window_has_picture
    play_level_one "$folder" won_in_log
    ;;
  prize | spin)
    # A player who has seen the tutorial, with a level won for the prize.
    if [[ $gain == prize ]]; then
      "$tool" drive <(printf 'level 1\nbot\nuntil WinPopup/Halo\nquit\n') --data-dir "$folder" >/dev/null
    else
      "$tool" drive <(printf 'lobby\nquit\n') --data-dir "$folder" --all-features >/dev/null
    fi
    before=$(last_state "$folder")
    start_game "$folder" $(gain_options "$gain")
    wait_for "a picture" window_has_picture
    sleep 4
    # The buttons where the headless game shows them on the same canvas.
    local open=${window_buttons[$gain-open]} take=${window_buttons[$gain-take]}
    click_canvas ${open% *} ${open#* }
    sleep 2
    click_canvas ${take% *} ${take#* }
    ;;
  esac
  sleep "$delay"
  kill -KILL "$game_pid" || fail "the window closed before the kill $delay s after the $gain"
  wait "$game_pid" 2>/dev/null || true
  game_pid=
  shown=$(last_state "$folder")
  [[ $shown != "$before" ]] || fail "the $gain in the window changed nothing: $shown"
  seen=$(shown_at_start "$folder" $(gain_options "$gain"))
  [[ $shown == "$seen" ]] ||
    fail "killed $delay s after the $gain in the window, it showed \"$shown\"; the next start, \"$seen\""
  echo "killed $delay s after the $gain in the window: kept $seen"
}

# The sweep in the real window: level 1 is won by the mouse, and once the window's game has logged the unlock, before the
# win popup has paid, it is sent a termination signal or given Escape twice. The next start must show the whole win. A
# win with few moves to spare has a short sweep, which the popup may end before the keys arrive: the game then quits
# with nothing to play out, and the level is won again on a new folder, at most three times.
window_sweep_exit() {
  local way=$1 attempt folder before seen
  for attempt in 1 2 3; do
    folder=$scratch/window-sweep-$way-$attempt
    mkdir -p "$folder"
    start_game "$folder"
    wait_for "a picture" window_has_picture
    play_level_one "$folder" unlocked_in_log
    case $way in
    term) kill -TERM "$game_pid" ;;
    escape) xdotool key Escape sleep 0.3 key Escape ;;
    esac
    timeout 30 tail --pid "$game_pid" -s 0.1 -f /dev/null || fail "the window stayed open after $way during the sweep"
    wait "$game_pid" || fail "the window closed with exit code $? after $way during the sweep: $(cat "$scratch/game.log")"
    game_pid=
    # The popup pays only once the game has played the rest of the sweep out, as it quits.
    played_out "$folder" quits && break
    popup_opened "$folder" ||
      fail "the window quit by $way during the sweep without playing it out, and its popup never opened"
    echo "the win popup of level 1 opened before the $way in the window; winning it again"
    ((attempt < 3)) || fail "the win popup opened before the $way in the window three times; the sweep was missed"
  done
  before=$(states "$folder" | grep '^level 1,' | tail -1)
  seen=$(shown_at_start "$folder")
  holds_win "$folder" "$before" "$seen" ||
    fail "left the sweep in the window by $way, the next start showed \"$seen\"; before the win, \"$before\""
  echo "left the sweep in the window by $way: kept the whole win, $seen"
}

# Whether the window's game in the folder opened level 1's win popup, which reports the level passed.
popup_opened() { grep -q 'Info: firebase log Level_pass_1_' "$1/fernhollow.log" 2>/dev/null; }

# The board is finished once the window's game has logged the next level.
unlocked_in_log() { grep -q 'Info: Player: level 2,' "$1/fernhollow.log" 2>/dev/null; }

# A win counts once the window's game has logged the stars that it pays.
won_in_log() { grep -q 'Info: Player: .*stars [1-9]' "$1/fernhollow.log" 2>/dev/null; }

if [[ -n $window ]]; then
  source .ci/window.sh
  start_display
  declare -A window_buttons
  window_buttons[prize-open]=$("$tool" drive <(printf 'level 1\nbot\nuntil WinPopup/Halo\nrestart 0\nlobby\nwhere BtnLevelReward\nquit\n') 2>&1 | tail -1)
  window_buttons[prize-take]=$("$tool" drive <(printf 'level 1\nbot\nuntil WinPopup/Halo\nrestart 0\nlobby\nclick BtnLevelReward\nuntil ClaimButton\nwait 1\nwhere ClaimButton\nquit\n') 2>&1 | tail -1)
  window_buttons[spin-open]=$("$tool" drive <(printf 'lobby\nwhere BtnWheel\nquit\n') --all-features 2>&1 | tail -1)
  window_buttons[spin-take]=$("$tool" drive <(printf 'lobby\nclick BtnWheel\nuntil SpinButton\nwait 1\nwhere SpinButton\nquit\n') --all-features 2>&1 | tail -1)
  for delay in "${delays[@]}"; do
    for gain in win prize spin; do window_kill "$gain" "$delay"; done
  done
  for way in term escape; do window_sweep_exit "$way"; done
  echo "${#delays[@]} kills after each of 3 gains and 2 quits during a sweep in the window, nothing lost"
  exit 0
fi

for delay in "${delays[@]}"; do
  pids=()
  for gain in win prize spin; do
    timed_kill "$gain" "$delay" &
    pids+=($!)
  done
  for pid in "${pids[@]}"; do wait "$pid" || exit 1; done
done

pids=()
for delay in "${delays[@]}"; do
  sweep_exit kill "$delay" &
  pids+=($!)
done
for way in escape minimise; do
  sweep_exit "$way" 1 &
  pids+=($!)
done
for pid in "${pids[@]}"; do wait "$pid" || exit 1; done

data=$scratch/random
mkdir -p "$data"
mkfifo "$data/log-pipe"
for ((round = 1; round <= kills; round++)); do
  # Each state as it is logged, with the moment it was seen.
  mkdir -p "$data/game"
  touch "$data/game/fernhollow.log"
  tail -n0 -F "$data/game/fernhollow.log" 2>/dev/null >"$data/log-pipe" &
  watcher=$!
  while IFS= read -r line; do
    [[ $line != *'Info: Player: '* ]] || printf '%s %s\n' "$EPOCHREALTIME" "${line#*Info: Player: }"
  done <"$data/log-pipe" >"$data/states" &
  stamper=$!
  before=$(last_state "$data/game")
  mapfile -t clock < <(clock_of_last_run "$data/game")
  sleep 0.2
  "$tool" soak --seed "$round" --minutes 600 --data-dir "$data/game" "${clock[@]}" >/dev/null 2>&1 &
  game=$!
  children=("$game")
  sleep "$(printf '0.%03d' $((RANDOM % 1000)))"
  sleep $((RANDOM % 3))
  killed=$EPOCHREALTIME
  kill -KILL "$game" 2>/dev/null || true
  wait "$game" 2>/dev/null || true
  # Only a process that may still run is left for the clean-up to kill: the number of one that ended can be another's.
  children=()
  sleep 0.2
  kill "$watcher" 2>/dev/null || true
  wait "$watcher" "$stamper" 2>/dev/null || true
  watcher=

  # The states that the start may show: those of the last half second, and the one before them.
  accepted=$(awk -v since="$(awk -v t="$killed" 'BEGIN { printf "%.6f", t - 0.5 }')" -v before="$before" '
    { time = $1; $1 = ""; state = substr($0, 2) }
    time < since { before = state; next }
    { print state }
    END { print before }' "$data/states")
  mapfile -t clock < <(clock_of_last_run "$data/game")
  seen=$(shown_at_start "$data/game" "${clock[@]}")
  # A game killed before it showed anything leaves the start to show a new player.
  [[ -z $before && ! -s $data/states ]] || grep -qxF -- "$seen" <<<"$accepted" ||
    fail "after random kill $round the next start showed \"$seen\"; the game had shown: $(tail -3 <<<"$accepted")"
done
echo "${#delays[@]} kills after each of 3 gains, ${#delays[@]} kills and 2 quits during a sweep, and $kills random kills, nothing lost"
