#!/usr/bin/env bash
# Kills games while they write their settings and checks that nothing was lost or corrupted.
#   tools/kill-test.sh ROUNDS [SEED]
# Each round runs twice: one game on a fresh settings folder, then two games on one folder. The
# games run headless in the house with a script that changes a setting every tenth of a second of
# run time (each change saves the whole file), and are killed with SIGKILL at a random moment.
# Then the folder must hold a settings file whose every line reads, with the setting that stood
# before the round still there, no damaged file set aside, and the next game must load it without
# a word. With two games, the second starts once the first has saved: the first holds the folder,
# so the second must save nothing (its key never appears) and the first's count never goes back.
# The last line says how many rounds lost or corrupted anything.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."

rounds="${1:?usage: tools/kill-test.sh ROUNDS [SEED]}"
[[ "$rounds" =~ ^[0-9]+$ ]] && [ "$rounds" -gt 0 ] || { echo "kill-test: ROUNDS is a whole number above 0, not '$rounds'" >&2; exit 2; }
RANDOM="${2:-$$}"

export MSBUILDDISABLENODEREUSE=1 DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
# GAME names another build of the game to try (an older one, to see the test catch its faults).
game="${GAME:-src/Desktop/bin/Release/net10.0/FiveDays}"
if [ -z "${GAME:-}" ]; then dotnet build src/Desktop -c Release -v quiet -nologo >/dev/null; fi

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# A script that writes "KEY" every 0.1 s of run time, far longer than any round lives.
writer_script() {
    local key=$1 file=$2 i
    for ((i = 1; i <= 6000; i++)); do echo "at $((i / 10)).$((i % 10)) pref $key $i"; done > "$file"
}
writer_script countA "$work/a.txt"
writer_script countB "$work/b.txt"

start_game() {
    local folder=$1 script=$2
    "$game" --headless --scene Scene --seconds 600 --prefs "$folder" --script "$script" >/dev/null 2>&1 &
    echo $!
}

# Kills the game after 1 to 5 s (start-up takes one or two, so some kills land before any save),
# and a second number of seconds more when given.
kill_later() {
    local pid=$1 more=${2:-0}
    sleep "$((more + 1 + RANDOM % 4)).$((RANDOM % 10))"
    kill -KILL "$pid" 2>/dev/null || true
    wait "$pid" 2>/dev/null || true
}

# Prints what is wrong with the folder's settings, nothing when all is well.
check_store() {
    local folder=$1 file=$1/prefs.txt
    if [ ! -s "$file" ]; then echo "lost: prefs.txt is missing or empty"; return; fi
    if grep -qvE '^(#.*)?$|^[^=]+=-?[0-9]+$' "$file"; then echo "corrupt: a line does not read: $(grep -vE '^(#.*)?$|^[^=]+=-?[0-9]+$' "$file" | head -1)"; fi
    if [ -n "$(grep -v '^#' "$file" | cut -d= -f1 | sort | uniq -d)" ]; then echo "corrupt: a key appears twice"; fi
    if ! grep -qx 'keep=42' "$file"; then echo "lost: the setting keep=42 that stood before the round"; fi
    if compgen -G "$folder/prefs.bad-*" >/dev/null; then echo "corrupt: the game set a damaged file aside"; fi
    local next
    next=$("$game" --headless --scene Test --seconds 0.05 --prefs "$folder" 2>&1 >/dev/null || true)
    if [ -n "$next" ]; then echo "corrupt: the next game said: $(echo "$next" | head -1)"; fi
}

# Waits (up to 10 s) until the game has saved its key; prints the value saved, nothing if none came.
first_save() {
    local file=$1/prefs.txt value i
    for ((i = 0; i < 100; i++)); do
        value=$(sed -n 's/^countA=//p' "$file" 2>/dev/null || true)
        if [ -n "$value" ]; then echo "$value"; return; fi
        sleep 0.1
    done
}

new_folder() {
    local folder=$work/$1
    mkdir -p "$folder"
    printf '# Five Days settings\nkeep=42\n' > "$folder/prefs.txt"
    echo "$folder"
}

failed=0
report() {
    local name=$1 problems=$2
    if [ -z "$problems" ]; then
        echo "$name: ok (saved: $(grep '^count' "$3/prefs.txt" | tr '\n' ' ' || true))"
    else
        failed=$((failed + 1))
        echo "$name: FAILED"
        echo "$problems" | sed 's/^/  /'
    fi
}

for ((round = 1; round <= rounds; round++)); do
    folder=$(new_folder "one-$round")
    pid=$(start_game "$folder" "$work/a.txt")
    kill_later "$pid"
    report "round $round, one game" "$(check_store "$folder")" "$folder"

    folder=$(new_folder "two-$round")
    first=$(start_game "$folder" "$work/a.txt")
    seen=$(first_save "$folder")
    second=$(start_game "$folder" "$work/b.txt")
    # The second outlives the first, so a second game that wrote would have the last word.
    kill_later "$first" &
    kill_later "$second" 2
    wait
    problems=$(check_store "$folder")
    if [ -z "$seen" ]; then
        problems+=$'\n'"the first game saved nothing within 10 s"
    else
        grep -q '^countB=' "$folder/prefs.txt" && problems+=$'\n'"lost: the second game wrote over the first's settings"
        now=$(sed -n 's/^countA=//p' "$folder/prefs.txt")
        [ "${now:-0}" -ge "$seen" ] || problems+=$'\n'"lost: the first game's count went back from $seen to ${now:-nothing}"
    fi
    report "round $round, two games on one folder" "$(echo "$problems" | sed '/^$/d')" "$folder"
done

echo "$failed of $((rounds * 2)) rounds lost or corrupted anything"
[ "$failed" -eq 0 ]
