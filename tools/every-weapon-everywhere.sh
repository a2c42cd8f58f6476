#!/usr/bin/env bash
# Fires every weapon of the menu at every planet, twice over with a reset after each round, and checks that the game
# logged no error (a pose that is not a finite number is one), that each reset makes the planet whole, that the voices
# playing come back to what they were before the first shot, and that each round's reset leaves about as many objects
# as there were before it, beside those that lie idle in the pools.
#
#   dotnet build tools/Playtest -c Release && tools/every-weapon-everywhere.sh [PLANET...]
#
# Without planets it plays them all, in three runs side by side; it takes about five minutes.
set -euo pipefail

root=$(cd "$(dirname "$0")/.." && pwd)
playtest="$root/artifacts/bin/Playtest/release/Playtest.dll"
[[ -f $playtest ]] || { echo "build tools/Playtest -c Release first" >&2; exit 2; }

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# Prints the names that a listing of the planet mode gives.
names() {
    printf 'scene Planet\nlist %s\n' "$1" >"$work/list.play"
    dotnet "$playtest" "$work/list.play" --unlocked | awk '$1 == "item" { print $2 }'
}
mapfile -t weapons < <(names weapons)
planets=("$@")
((${#planets[@]} > 0)) || mapfile -t planets < <(names planets)
# A listing that failed would leave nothing to fire at nothing, and nothing to fail.
((${#weapons[@]} > 0 && ${#planets[@]} > 0)) || { echo "the game listed no weapons or no planets" >&2; exit 2; }

# What sets off a weapon that the drag and the click only make ready. Charges that found no ground, as in a ring's
# hole, leave nothing to set off.
declare -A setoff=([RemoteCharge]='press-if-shown Detonate\nwait 60\n')

# A script for some of the planets: a count before the first shot, and after each round's reset.
script() {
    echo "scene Planet"
    for planet in "$@"; do
        printf 'planet %s\nwait 600\nprint objects\nprint pooled\nprint voices\n' "$planet"
        for round in 1 2; do
            for weapon in "${weapons[@]}"; do
                printf 'weapon %s\ndrag 0.46 0.5 0.54 0.5 30\nclick 0.5 0.5\nwait 30\n%b' "$weapon" "${setoff[$weapon]:-}"
            done
            printf 'weapon none\nreset\nwait 600\nexpect mass == 1\nprint objects\nprint pooled\nprint voices\n'
        done
    done
}

runs=3
for ((run = 0; run < runs; run++)); do
    share=()
    for ((i = run; i < ${#planets[@]}; i += runs)); do share+=("${planets[i]}"); done
    ((${#share[@]} > 0)) || continue
    printf '%s\n' "${share[@]}" >"$work/$run.planets"
    script "${share[@]}" >"$work/$run.play"
    dotnet "$playtest" "$work/$run.play" --unlocked --seed $((run + 1)) >"$work/$run.log" 2>&1 &
done

failed=0
for job in $(jobs -p); do wait "$job" || failed=1; done
for log in "$work"/*.log; do
    grep -E '^(FAILED|also logged|warning)' -A1 "$log" >&2 || true
    echo "charges set off on $(grep -c '^Detonate pressed' "$log") of $(grep -c '^Detonate ' "$log") tries" >&2
    planets_file="${log%.log}.planets"
    # Voices must come back to the count before the first shot. The pools keep what the busiest moment needed, which
    # may be more in the second round than in the first, so only the objects beside them must come back to about
    # what there were before the first shot: not a round's worth of debris more.
    awk -v names="$planets_file" '
        BEGIN { while ((getline line < names) > 0) planet[n++] = line }
        $1 == "objects" { objects[o++] = $3 }
        $1 == "pooled" { pooled[p++] = $3 }
        $1 == "voices" { voices[v++] = $3 }
        END {
            bad = 0
            for (i = 0; 3 * i + 2 < o; i++) {
                ok = voices[3 * i + 1] == voices[3 * i] && voices[3 * i + 2] == voices[3 * i]
                # A planet whose ambience had yet to start before the first shot may gain that one voice.
                if (voices[3 * i] == 0 && voices[3 * i + 1] == 1 && voices[3 * i + 2] == 1) ok = 1
                for (j = 0; j < 3; j++) busy[j] = objects[3 * i + j] - pooled[3 * i + j]
                grew = busy[1] - busy[0] > 0.05 * busy[0] || busy[2] - busy[0] > 0.05 * busy[0]
                printf "%-16s objects %d %d %d  pooled %d %d %d  voices %d %d %d%s%s\n", planet[i], busy[0], busy[1], busy[2],
                    pooled[3 * i], pooled[3 * i + 1], pooled[3 * i + 2], voices[3 * i], voices[3 * i + 1], voices[3 * i + 2],
                    ok ? "" : "  <- voices left", grew ? "  <- objects left" : ""
                bad += !ok || grew
            }
            exit bad > 0
        }' "$log" || failed=1
done
exit $failed
