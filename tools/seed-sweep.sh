#!/bin/bash
# Plays Level1 with the bot, headless, once per seed, many at a time, and tells how each run ended:
# victory or defeat (read from the run's analytics.jsonl), stuck (no outcome within the game-time
# cap) or crashed (the game exited with an error code). Exits 1 when any run did not end in an outcome.
#
#   tools/seed-sweep.sh [FIRST [LAST]]      seeds FIRST..LAST, default 1..200
#
# SWEEP_CAP: game seconds a run may last (default 600); SWEEP_JOBS: runs at once (default nproc);
# SWEEP_HERO: the hero played, 0 Mongo (default), 1 Kato, 2 Osun;
# SWEEP_KEEP=1 keeps each run's data folder (log, analytics, console) and prints where.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
first=${1:-1}
last=${2:-200}
export cap=${SWEEP_CAP:-600}
export hero=${SWEEP_HERO:-0}
jobs=${SWEEP_JOBS:-$(nproc)}

. "$root/tools/bot-build.sh"

if [ "${SWEEP_KEEP:-0}" = 1 ]; then
    echo "run folders kept in $work" >&2
else
    trap 'rm -rf "$work"' EXIT
fi

# One seed in its own data folder; prints "SEED OUTCOME GAME-SECONDS CONSOLE-LINES".
play() {
    local seed=$1 dir="$work/seed-$1" rc=0
    mkdir -p "$dir"
    printf '{"version":1,"ints":{"chosedPlayer":%d},"strings":{}}\n' "$hero" >"$dir/prefs.json"
    "$exe" --scene Level1 --autoplay --headless --seed "$seed" --exit-after "$cap" --data-dir "$dir" \
        >"$dir/console.txt" 2>&1 </dev/null || rc=$?
    local event outcome time
    event=$(grep -hoE '"event":"(Victory|Defeat) Level1","params":\{"Time":[0-9.]+' "$dir/analytics.jsonl" 2>/dev/null | head -1 || true)
    case "$event" in
        *Victory*) outcome=victory ;;
        *Defeat*) outcome=defeat ;;
        *) outcome=$([ "$rc" = 0 ] && echo stuck || echo "crashed($rc)") ;;
    esac
    time=-
    [ -n "$event" ] && time=$(printf '%.1f' "${event##*:}")
    printf '%s %s %s %s\n' "$seed" "$outcome" "$time" "$(wc -l <"$dir/console.txt")"
}
export -f play

results=$(seq "$first" "$last" | xargs -P "$jobs" -I{} bash -c 'play {}' | sort -n)

printf '%-6s %-10s %10s %8s\n' seed outcome game-time log-lines
while read -r seed outcome time lines; do
    printf '%-6s %-10s %10s %8s\n' "$seed" "$outcome" "$time" "$lines"
done <<<"$results"

count() { grep -c " $1" <<<"$results" || true; }
victories=$(count victory)
defeats=$(count defeat)
stuck=$(count stuck)
crashed=$(count crashed)
echo "hero $hero, seeds $first-$last: $victories victories, $defeats defeats, $stuck stuck, $crashed crashed"
[ "$stuck" = 0 ] && [ "$crashed" = 0 ]
