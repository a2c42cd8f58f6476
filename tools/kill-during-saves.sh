#!/usr/bin/env bash
# Kills the game with SIGKILL while it saves every kind of record, again and again, and checks after each kill that
# every stored file is whole: the version from before the save that was under way, or the one from after it.
#
#   dotnet build tools/Playtest && tools/kill-during-saves.sh [KILLS]
#
# Every write is noted in a log, draft and rename apart. Every other run lingers 20 ms between the two, so that most
# of its kills land there; the log's last line says where each one did.
set -euo pipefail

kills=${1:-50}
root=$(cd "$(dirname "$0")/.." && pwd)
playtest="$root/artifacts/bin/Playtest/debug/Playtest.dll"
[[ -f $playtest ]] || { echo "build tools/Playtest first" >&2; exit 2; }

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
data="$work/data"
log="$work/writes.log"
mkdir "$data"
touch "$log"
echo "churn 1000000" >"$work/churn.play"
echo "stored" >"$work/stored.play"

# Prints each file that the log names, with the hash of its last whole version and of the draft still under way.
versions() {
    awk '$1 == "draft" { pending[$2] = $3; named[$2] = 1 }
         $1 == "replaced" { whole[$2] = pending[$2]; delete pending[$2] }
         END { for (f in named) print f, (f in whole ? whole[f] : "-"), (f in pending ? pending[f] : "-") }' "$log"
}

# Counts the files that are neither their last whole version nor the draft under way.
check() {
    local bad=0 file whole pending found
    while read -r file whole pending; do
        found=-
        [[ -f $data/$file ]] && found=$(sha256sum "$data/$file" | cut -d' ' -f1)
        if [[ $found != "$whole" && $found != "$pending" ]]; then
            bad=$((bad + 1))
            echo "$file is neither the old nor the new version" >&2
        fi
    done < <(versions)
    echo $bad
}

between=0 elsewhere=0 files=0 broken=0
for ((kill = 1; kill <= kills; kill++)); do
    linger=$((kill % 2 ? 20 : 0))
    written=$(wc -l <"$log")
    dotnet "$playtest" "$work/churn.play" --data "$data" --write-log "$log" --linger $linger >/dev/null 2>&1 &
    game=$!
    # The moment of the kill counts from the run's first write, so that a slow start on a busy machine does not use up
    # the time and leave the kill to land before anything was saved.
    for ((waited = 0; waited < 600 && $(wc -l <"$log") == written; waited++)); do sleep 0.1; done
    if (($(wc -l <"$log") == written)); then
        echo "kill $kill: the game wrote nothing in a minute" >&2
        broken=$((broken + 1))
    fi
    sleep "$(awk -v seed="$RANDOM" 'BEGIN { srand(seed); printf "%.2f", 0.2 + 1.3 * rand() }')"
    kill -KILL "$game"
    wait "$game" 2>/dev/null || true

    last=$(tail -n 1 "$log")
    if [[ $last == draft* ]]; then between=$((between + 1)); else elsewhere=$((elsewhere + 1)); fi

    files=$((files + $(versions | wc -l)))
    broken=$((broken + $(check)))

    # The game must then start and read every record; its own writes go in the log too.
    if ! report=$(dotnet "$playtest" "$work/stored.play" --data "$data" --write-log "$log" 2>&1); then
        broken=$((broken + 1))
        echo "kill $kill: the game could not read its saves: $report" >&2
    fi
    echo "kill $kill (linger $linger ms): last write step '${last%% *}'; ${report##*$'\n'}"
done

# The checks must themselves catch a file cut short: the hashes, and the game's reading of it.
victim=$(versions | awk '$2 != "-" { print $1; exit }')
truncate -s -1 "$data/$victim"
if [[ $(check 2>/dev/null) == 0 ]]; then
    echo "the check missed $victim cut short" >&2
    broken=$((broken + 1))
fi
if dotnet "$playtest" "$work/stored.play" --data "$data" >/dev/null 2>&1; then
    echo "the game read $victim cut short without a word" >&2
    broken=$((broken + 1))
fi

echo "kills=$kills between_draft_and_rename=$between elsewhere=$elsewhere files_checked=$files broken=$broken"
[[ $broken == 0 ]]
