#!/bin/bash
# Plays every level with the bot, headless, over a set of seeds, many runs at a time, and prints one row
# per level: win rate, median game time, median hero health left, median minions felled, and the median
# hurts the hero took from the minions and from the golem (read from each run's "Level ... over:" line).
#
#   tools/balance.sh [FIRST [LAST]]      seeds FIRST..LAST, default 1..10
#
# BALANCE_LEVELS: the scenes played (default Level1 … Level10); BALANCE_JOBS: runs at once (default nproc);
# BALANCE_HERO: the hero played, 0 Mongo (default), 1 Kato, 2 Osun; BALANCE_CAP: game seconds a run may last (600).
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
first=${1:-1}
last=${2:-10}
levels=${BALANCE_LEVELS:-$(seq -f 'Level%g' 1 10 | tr '\n' ' ')}
export cap=${BALANCE_CAP:-600}
export hero=${BALANCE_HERO:-0}
jobs=${BALANCE_JOBS:-$(nproc)}

. "$root/tools/bot-build.sh"
trap 'rm -rf "$work"' EXIT

# One level on one seed in its own data folder; prints "LEVEL SEED OUTCOME TIME HEALTH MINIONS MINION-HURTS GOLEM-HURTS".
play() {
    local level=$1 seed=$2 dir="$work/$1-$2"
    mkdir -p "$dir"
    printf '{"version":1,"ints":{"chosedPlayer":%d},"strings":{}}\n' "$hero" >"$dir/prefs.json"
    "$exe" --scene "$level" --autoplay --headless --seed "$seed" --exit-after "$cap" --data-dir "$dir" \
        >"$dir/console.txt" 2>&1 </dev/null || true
    local line
    line=$(grep -hoE "Level $level over: .*" "$dir/console.txt" | head -1 || true)
    if [ -z "$line" ]; then
        echo "$level $seed none - - - - -"
        return
    fi
    sed -E 's/^Level ([^ ]+) over: ([a-z]+) in ([0-9.]+) s, hero health ([0-9-]+) of [0-9]+, ([0-9]+) minions down, hurt ([0-9]+) times by minions and ([0-9]+) by the golem$/\1 '"$seed"' \2 \3 \4 \5 \6 \7/' <<<"$line"
}
export -f play

results=$(for level in $levels; do seq "$first" "$last" | sed "s/^/$level /"; done \
    | xargs -P "$jobs" -L 1 bash -c 'play "$0" "$1"')

# The median of the numbers on stdin, printed with the format given ("-" for none).
median() { sort -n | awk -v f="$1" '{ v[NR] = $1 } END { if (NR == 0) print "-"; else printf f "\n", NR % 2 ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }

echo "hero $hero, seeds $first-$last"
printf '| %-8s | %8s | %9s | %11s | %8s | %12s | %11s |\n' level "win rate" "game time" "health left" minions "minion hurts" "golem hurts"
printf '|%s|%s|%s|%s|%s|%s|%s|\n' ---------- ---------: ----------: ------------: ---------: -------------: ------------:
for level in $levels; do
    rows=$(grep "^$level " <<<"$results" || true)
    runs=$(grep -c . <<<"$rows" || true)
    wins=$(grep -c " victory " <<<"$rows" || true)
    column() { awk -v c="$1" '$3 != "none" { print $c }' <<<"$rows" | median "$2"; }
    printf '| %-8s | %7s%% | %7s s | %11s | %8s | %12s | %11s |\n' "$level" "$((100 * wins / runs))" \
        "$(column 4 %.1f)" "$(awk '$3 == "victory" { print $5 }' <<<"$rows" | median %.0f)" "$(column 6 %.0f)" "$(column 7 %.0f)" "$(column 8 %.0f)"
done
