#!/usr/bin/env bash
# Plays the same seeds with two builds of the bench and tells whether they played the same game: every line of
# `play` (milestones with their seconds, purchases, waits, gold sources, the school at the end) must match; only
# the pace line may differ. A change meant to make the game faster must leave them all as they were.
#
#   bench/same-play.sh BEFORE_DIR AFTER_DIR [HOURS] [SEEDS...]
#
# BEFORE_DIR and AFTER_DIR are bench output folders (bin/Release/net10.0 copied aside); HOURS is 6 by default,
# SEEDS 1 and 2. Both builds run side by side, so their pace lines compare under the same load. A folder's runs are
# kept in it as play-HOURSh-seedS.log and reused when already there (delete them to play again).
set -euo pipefail
before=$(realpath "$1"); after=$(realpath "$2"); hours=${3:-6}
shift $(( $# < 3 ? $# : 3 ))
# Seeds may come as separate words or as one ("1 2").
read -r -a seeds <<< "$*"; [ ${#seeds[@]} -eq 0 ] && seeds=(1 2)
cd "$(dirname "$0")/.."
run() { # dir seed
  local log="$1/play-${hours}h-seed$2.log"
  [ -s "$log" ] || "$1/Hexhall.Bench" play --hours "$hours" --seed "$2" > "$log" 2>&1
}
for s in "${seeds[@]}"; do run "$before" "$s" & run "$after" "$s" & done
wait
same=0
for s in "${seeds[@]}"; do
  b="$before/play-${hours}h-seed$s.log"; a="$after/play-${hours}h-seed$s.log"
  pace() { grep '^simulated' "$1" | grep -o '([0-9]*x)' | tr -d '()'; }
  # A run that stopped early (a crash, a bad option) played no game to compare.
  for log in "$b" "$a"; do
    grep -q '^simulated' "$log" || { echo "seed $s: $log did not play to its end"; same=1; }
  done
  echo "seed $s: $(grep -c '^milestone' "$a") milestones; before $(pace "$b"), after $(pace "$a")"
  if ! diff <(grep -v '^simulated' "$b") <(grep -v '^simulated' "$a"); then same=1; echo "seed $s: NOT the same game"; fi
done
[ $same -eq 0 ] && echo "the same game on every seed"
exit $same
