#!/usr/bin/env bash
# Measures the game in its real window, 540 x 960 on a virtual display with OpenGL drawn in software, and prints one
# "name value" a line:
#
#   build/window-bench.sh [LEVELS]     default: 50
#
#   window_levels_played         the levels on which the log shows a life spent: fewer than LEVELS fail the run
#   window_first_picture_ms      from the start of the process to the first frame shown, on a fresh data folder
#   window_frames_within_16_7ms  the share of frames whose work (input, logic, drawing, showing) took at most 16.7 ms
#   window_worst_p99_frame_ms    the slowest 99th percentile of a frame's work, over every ten seconds of frames
#   window_ad_frames_share       the share of all frames left out of the two above because an ad was up among them
#   window_resident_mb           the most memory that the process held, read from the system every level
#   window_resident_level1_mb    what it held after the first level, and after the last: flat if these are close
#   window_resident_levelN_mb
#
# It opens each level from the lobby, taps its board a few times, and leaves it through the settings, so that the
# lobby, the goals popup and a level are loaded and unloaded as often as there are levels. It gets its lives as a new
# player without coins would: it starts with five, spends one on each level, and whenever the game's log says that none
# is left, it opens the lobby's offer of more lives, watches the rewarded ad until its reward is earned and closes it,
# which gives five; so it plays with a life counting down. A level counts as played when the game's log shows a life
# spent on it. Frames are reported every ten seconds of them, and those reports in which the ad was up at any moment
# are left out of the frame figures, which so measure play. The game writes its frame figures to the log of its data
# folder because FERNHOLLOW_FRAME_STATS=1, beside its ads' steps and the player's lives. Run it on a Release build: it
# builds one.
set -euo pipefail
cd "$(dirname "$0")/.."
levels=${1:-50}
scratch=$(mktemp -d)

fail() {
  echo "FAILED: $*" >&2
  exit 1
}

need() {
  local package missing=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]} == 0)) || fail "install these packages first: ${missing[*]}"
}

source .ci/window.sh
trap 'stop_window_processes; rm -rf "$scratch"' EXIT

dotnet build src/Fernhollow.Desktop -c Release --disable-build-servers -v quiet -nologo >/dev/null
start_display
export LIBGL_ALWAYS_SOFTWARE=1 FERNHOLLOW_FRAME_STATS=1
data=$scratch/data
log=$data/fernhollow.log

# Points of the 540 x 960 window, from its top left.
click() {
  xdotool mousemove --window "$window" "$1" "$2" click 1
  sleep "${3:-0.3}"
}

resident_mb() {
  awk '/^VmRSS:/ { printf "%.1f", $2 / 1024 }' "/proc/$game_pid/status"
}

start_game "$data"
wait_for "a picture" window_has_picture
eval "$(xdotool getwindowgeometry --shell "$window")"
((WIDTH == 540 && HEIGHT == 960)) || fail "the window opened at $WIDTH x $HEIGHT"
wait_for "the first picture in the log" grep -q 'First picture' "$log"
first_picture=$(sed -n 's/.*First picture \([0-9]*\) ms.*/\1/p' "$log" | head -1)
wait_for "the player's lives in the log" grep -q 'Player: ' "$log"
sleep 3

# The lives of the last "Player:" line of the log: the game writes one whenever they, or the rest of its state, change.
lives() {
  sed -n 's/.*Player: .*, lives \([0-9]*\),.*/\1/p' "$log" | tail -1
}

# How often the log has the rewarded ad at the named step.
ad_steps() {
  grep -c "House ads: house-reward $1\$" "$log" || true
}

rewarded_since() { (($(ad_steps Rewarded) > $1)); }

has_lives() { (($(lives) > 0)); }

# Out of lives, the lobby's level button offers more: its free refill plays an ad, which rewards after five seconds and
# pays once it is closed.
watch_ad_for_lives() {
  local rewarded
  rewarded=$(ad_steps Rewarded)
  click 270 710 2      # the lobby's level button, which offers lives
  click 270 760 1      # Free refill, beneath the refill for coins
  wait_for "the ad's reward" rewarded_since "$rewarded"
  click 485 52 1       # the ad's close button, at the top right
  wait_for "the lives that the ad pays" has_lives
  sleep 1
}

most=0
for ((level = 1; level <= levels; level++)); do
  click 270 450 1      # nothing, which ends whatever the owl has to say
  has_lives || watch_ad_for_lives
  click 270 710 2      # the lobby's level button
  click 270 770 3.5    # Play, under the boosters to take along
  click 365 630 2.5    # Start, beside the goals
  for tap in 1 2 3 4 5 6; do
    click $((62 + 61 * (RANDOM % 8))) $((325 + 62 * (RANDOM % 7))) 0.8
  done
  click 495 898 1      # the settings
  click 490 795 1.5    # leave
  click 270 652 3.5    # Leave, once more
  now=$(resident_mb)
  ((level == 1)) && after_first=$now
  most=$(echo "$now $most" | awk '{ print ($1 > $2 ? $1 : $2) }')
done
after_last=$(resident_mb)
close_game

# A level was played when the game took a life for it: the lives of one "Player:" line fall by one from the last.
# Frames are reported every ten seconds of them; a report in which the rewarded ad was up at any moment is left out.
awk -v first="$first_picture" -v most="$most" -v one="$after_first" -v last="$after_last" -v levels="$levels" '
  /Player: / {
    match($0, /, lives [0-9]+,/); now = substr($0, RSTART + 8, RLENGTH - 9) + 0
    if (seen && now == before - 1) played++
    before = now; seen = 1
  }
  /House ads: house-reward Shown$/ { ad = up = 1 }
  /House ads: house-reward Closed$/ { up = 0 }
  /Frame statistics:/ {
    match($0, /statistics: [0-9]+ frames, [0-9]+ over/); split(substr($0, RSTART, RLENGTH), f, /[ ,]+/)
    if (ad) { ad = up; left += f[2]; next }
    frames += f[2]; late += f[4]
    match($0, /99% [0-9.]+ ms, longest/); split(substr($0, RSTART, RLENGTH), p, " ")
    if (p[2] + 0 > worst) worst = p[2] + 0
  }
  END {
    if (frames == 0) { print "FAILED: the game reported no frames outside the ads" > "/dev/stderr"; exit 1 }
    printf "window_levels_played %d\n", played
    printf "window_first_picture_ms %d\n", first
    printf "window_frames_within_16_7ms %.4f\n", (frames - late) / frames
    printf "window_worst_p99_frame_ms %.2f\n", worst
    printf "window_ad_frames_share %.4f\n", left / (frames + left)
    printf "window_resident_mb %.1f\n", most
    printf "window_resident_level1_mb %.1f\n", one
    printf "window_resident_level%d_mb %.1f\n", levels, last
    if (played < levels) { printf "FAILED: %d of %d levels were played\n", played, levels > "/dev/stderr"; exit 1 }
  }' "$log"
