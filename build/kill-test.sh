#!/usr/bin/env bash
# Kills the game at random moments while a monkey plays it, and checks after each kill that the saves load.
#
#   build/kill-test.sh [KILLS]     default: 200
#
# Each round starts the headless game in its own process on one data folder, lets it play for a random part of a few
# seconds and ends it with SIGKILL, so that a kill can fall inside any save. The next start must reach the lobby with
# no error logged and no record set aside as damaged. Run it on a Release build.
set -euo pipefail
cd "$(dirname "$0")/.."

kills=${1:-200}
tool=$(dotnet msbuild tools/Fernhollow.Tools -p:Configuration=Release -getProperty:TargetDir)Fernhollow.Tools
data=$(mktemp -d)
printf 'lobby\nerrors\npref num_lives\nquit\n' >"$data.check"
trap 'rm -rf "$data" "$data.check"' EXIT

for ((round = 1; round <= kills; round++)); do
  "$tool" soak --seed "$round" --minutes 600 --data-dir "$data/game" >/dev/null 2>&1 &
  sleep "$(printf '0.%03d' $((RANDOM % 1000)))"
  sleep $((RANDOM % 3))
  kill -KILL $! 2>/dev/null || true
  wait $! 2>/dev/null || true

  if ! report=$("$tool" drive "$data.check" --data-dir "$data/game" 2>&1); then
    echo "After kill $round the game did not start: $report" >&2
    exit 1
  fi
  if grep -qv '^[0-9]*$' <<<"$report"; then
    echo "After kill $round the game logged: $report" >&2
    exit 1
  fi
  if damaged=$(find "$data/game" -name '*.damaged*' | grep .); then
    echo "After kill $round a record was damaged: $damaged" >&2
    exit 1
  fi
done
echo "$kills kills, every save loaded"
