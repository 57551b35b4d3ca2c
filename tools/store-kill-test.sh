#!/bin/bash
# Buys coin packs in the real game and kills it with kill -9 at random moments, many times, then starts it
# once more and checks that the coins equal the sum of the packs paid and that every order was credited once.
# The game runs headless in the CoinShop scene, where --store-autobuy presses a pack button and then the
# local store's pay button every few frames, as a player would.
#
#   tools/store-kill-test.sh [ROUNDS]       default 100 kills
#
# KILL_MIN / KILL_MAX: the random wait before each kill, in seconds (default 0.4 and 2.5);
# KILL_KEEP=1 keeps the data folder and prints where.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
rounds=${1:-100}
min=${KILL_MIN:-0.4}
max=${KILL_MAX:-2.5}

dotnet build -c Release -nologo -v quiet "$root/src/Golemfall.Desktop" >&2
exe="$root/src/Golemfall.Desktop/bin/Release/net10.0/Golemfall"
[ -x "$exe" ] || { echo "no build at $exe" >&2; exit 2; }

dir=$(mktemp -d)
if [ "${KILL_KEEP:-0}" = 1 ]; then
    echo "data folder kept in $dir" >&2
else
    trap 'rm -rf "$dir"' EXIT
fi

# Coins of every order the local store recorded as paid: its product id starts with the pack's coins.
paid_coins() {
    jq '[.strings | to_entries[] | select(.key | endswith(".product")) | .value | split("_")[0] | tonumber] | add // 0' \
        "$dir/store-orders.json" 2>/dev/null || echo 0
}
orders() { jq '.ints.orders // 0' "$dir/store-orders.json" 2>/dev/null || echo 0; }
unconsumed() {
    jq '(.ints.orders // 0) - ([.ints | to_entries[] | select(.key | endswith(".consumed"))] | length)' \
        "$dir/store-orders.json" 2>/dev/null || echo 0
}
to_credit() { jq -r '.strings.coinOrders // ""' "$dir/prefs.json" 2>/dev/null | grep -c $'\tto credit$' || true; }

mid_way=0
for round in $(seq 1 "$rounds"); do
    "$exe" --headless --scene CoinShop --store-autobuy 0.05 --seed "$RANDOM" --data-dir "$dir" >>"$dir/console.txt" 2>&1 </dev/null &
    pid=$!
    sleep "$(awk -v a="$min" -v b="$max" -v r="$RANDOM" 'BEGIN { printf "%.3f", a + (b - a) * r / 32767 }')"
    kill -9 "$pid" 2>/dev/null || true
    wait "$pid" 2>/dev/null || true
    # A kill that left an order paid and not consumed, or consumed and not credited.
    if [ "$(unconsumed)" -gt 0 ] || [ "$(to_credit)" -gt 0 ]; then
        mid_way=$((mid_way + 1))
    fi
done

# One clean start delivers whatever the kills left pending.
"$exe" --headless --scene CoinShop --exit-after 2 --data-dir "$dir" >>"$dir/console.txt" 2>&1 </dev/null

expected=$(paid_coins)
coins=$(jq '.ints.coins // 0' "$dir/prefs.json")
credited=$(jq -r '.strings.coinOrders // ""' "$dir/prefs.json" | grep -c $'\tcredited$' || true)
distinct=$(jq -r '.strings.coinOrders // ""' "$dir/prefs.json" | cut -f1 | sort -u | grep -c . || true)
echo "kills: $rounds, of which $mid_way stopped a purchase between payment and credit"
delivered=$(grep -c '\[AfterQuery\] Consume success' "$dir/console.txt" || true)
echo "purchases delivered by a later start: $delivered"
echo "orders paid: $(orders) ($(unconsumed) left unconsumed), orders credited: $credited ($distinct distinct ids)"
echo "coins paid for: $expected, coins credited: $coins"
if [ "$coins" = "$expected" ] && [ "$credited" = "$(orders)" ] && [ "$distinct" = "$credited" ]; then
    echo "OK: every paid pack credited once"
else
    echo "FAIL"
    exit 1
fi
