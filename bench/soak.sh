#!/usr/bin/env bash
# The soak check: the bot plays 300 levels (city visits included) on the headless host, and the check fails when the
# live managed heap over the last 50 levels exceeds that over the first 50 by more than the allowed growth.
# Usage: bench/soak.sh [LEVELS] [ALLOWED_MB]   (defaults 300 and 5)
set -euo pipefail
cd "$(dirname "$0")/.."

levels=${1:-300}
allowed=${2:-5}
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT

dotnet build src/Brushville.Desktop -c Release -v quiet -nologo >/dev/null
line=$(dotnet src/Brushville.Desktop/bin/Release/net10.0/Brushville.dll \
  --headless --autoplay --levels "$levels" --seed 1 --data-dir "$data" | grep '^autoplay:')
echo "$line"

figure() { grep -oE " $1=[0-9.]+" <<<"$line" | cut -d= -f2; }
first=$(figure heap_mb_first50)
last=$(figure heap_mb_last50)
errors=$(figure errors)
growth=$(awk -v a="$first" -v b="$last" 'BEGIN { printf "%.1f", b - a }')
echo "soak: levels=$levels heap_mb_first50=$first heap_mb_last50=$last growth_mb=$growth allowed_mb=$allowed errors=$errors"
[ "$errors" = 0 ] || { echo "soak: the run logged errors"; exit 1; }
awk -v g="$growth" -v a="$allowed" 'BEGIN { exit !(g <= a) }' || { echo "soak: the live heap grew by more than $allowed MB"; exit 1; }
