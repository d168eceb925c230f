#!/usr/bin/env bash
# The game's --bench in the house and the raw Raylib yardstick at the house's own draws, triangles
# and view size, run alternately under one virtual display, so the two figures share the machine's
# load. Prints every line of each run, then the medians of the whole frame and of the yardstick.
#   tools/bench-side-by-side.sh [ROUNDS] [extra --bench options, e.g. --quality 1 --size 1280x720]
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
rounds="${1:-3}"
shift || true
# The yardstick lives beside the repository (../shared/yardstick; a worktree one level deeper finds
# ../../shared/yardstick), or wherever YARDSTICK says.
yard_src="${YARDSTICK:-}"
if [ -z "$yard_src" ]; then
    for d in ../shared/yardstick ../../shared/yardstick; do [ -f "$d/Program.cs" ] && { yard_src="$d"; break; }; done
fi
[ -n "$yard_src" ] && [ -f "$yard_src/Program.cs" ] || { echo "no yardstick found in ../shared/yardstick (set YARDSTICK)" >&2; exit 2; }

export MSBUILDDISABLENODEREUSE=1
dotnet build src/Desktop -c Release -v quiet -nologo >/dev/null
# The yardstick is built from a copy outside the repository.
yard="$(mktemp -d)"
trap 'rm -rf "$yard"' EXIT
cp "$yard_src"/Program.cs "$yard_src"/*.csproj "$yard/"
# The copy also times each of its measured frames and prints their median and 99th percentile
# (raw_lit_frame_ms_p50/p99), so the game's frame-time spread can be set against what the machine
# does to a program that draws the same thing every frame. Should the yardstick's loop ever read
# differently, it runs as it is and those two figures are left out.
if grep -q '^    double t = sw.Elapsed.TotalSeconds;$' "$yard/Program.cs" && grep -q '^    frames++;$' "$yard/Program.cs" \
    && grep -q '^while (!Raylib.WindowShouldClose())$' "$yard/Program.cs" && grep -q '^Raylib.CloseWindow();$' "$yard/Program.cs"; then
    sed -i \
        -e 's/^while (!Raylib.WindowShouldClose())$/var frameMs = new List<double>(1 << 16); double lastT = 0;\n&/' \
        -e 's/^    double t = sw.Elapsed.TotalSeconds;$/&\n    double tookMs = (t - lastT) * 1000; lastT = t;/' \
        -e 's/^    frames++;$/&\n    if (frames > 1) frameMs.Add(tookMs);/' \
        -e 's/^Raylib.CloseWindow();$/frameMs.Sort();\nforeach (var (name, share) in new[] { ("p50", 0.5), ("p99", 0.99) })\n    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{{\\"bench\\":\\"raw_lit_frame_ms_{name}\\",\\"value\\":{frameMs[Math.Clamp((int)Math.Ceiling(share * frameMs.Count) - 1, 0, frameMs.Count - 1)]:F2},\\"unit\\":\\"ms\\"}}"));\n&/' \
        "$yard/Program.cs"
fi
dotnet build "$yard" -c Release -v quiet -nologo -o "$yard/out" >/dev/null

game="$PWD/src/Desktop/bin/Release/net10.0/FiveDays"
# -noreset: the virtual display must not restart between one program closing and the next opening.
xvfb-run -a -s "-screen 0 1920x1080x24 -noreset" bash -s "$rounds" "$game" "$yard/out/yardstick" "$@" <<'INNER'
set -euo pipefail
rounds="$1"; game="$2"; yard="$3"; shift 3
value() { sed -n "s/.*\"bench\":\"$1\",\"value\":\"\{0,1\}\([^,\"]*\)\"\{0,1\},.*/\1/p" "$2" | head -1; }
median() { sort -g | awk '{a[NR]=$1} END {if (NR==0) print "null"; else if (NR%2) print a[(NR+1)/2]; else print (a[NR/2]+a[NR/2+1])/2}'; }
out="$(mktemp -d)"
for r in $(seq 1 "$rounds"); do
    "$game" --bench --scene Scene "$@" 2>/dev/null >"$out/game$r"
    sed "s/^/game  $r /" "$out/game$r"
    draws="$(value draw_calls "$out/game$r")"; tris="$(value triangles "$out/game$r")"; size="$(value view_size "$out/game$r")"
    [ -n "$size" ] || size=1024x576
    "$yard" --draws "${draws%.*}" --tris "${tris%.*}" --lit --size "$size" --seconds 5 >"$out/yard$r"
    sed "s/^/yard  $r /" "$out/yard$r"
done
fps="$(for r in $(seq 1 "$rounds"); do value frame_fps "$out/game$r"; done | { grep -v "^null$" || true; } | median)"
dfps="$(for r in $(seq 1 "$rounds"); do value draw_fps "$out/game$r"; done | { grep -v "^null$" || true; } | median)"
raw="$(for r in $(seq 1 "$rounds"); do value raw_lit_fps "$out/yard$r"; done | median)"
echo "median frame_fps $fps, draw_fps $dfps, raw_lit_fps $raw"
awk -v f="$fps" -v d="$dfps" -v r="$raw" 'BEGIN { if (r > 0) printf "frame_fps / raw %.2f, draw_fps / raw %.2f\n", (f == "null" ? 0 : f / r), d / r }'
# The spread of frame times: each round's 99th percentile over its median, the game's and the yardstick's.
spread() { for r in $(seq 1 "$rounds"); do
    awk -v a="$(value "$2" "$out/$1$r")" -v b="$(value "$3" "$out/$1$r")" 'BEGIN { if (a != "" && b != "" && a != "null" && a > 0) printf "%.2f\n", b / a }'
done | median; }
echo "median frame_ms_p99 / p50: game $(spread game frame_ms_p50 frame_ms_p99), raw $(spread yard raw_lit_frame_ms_p50 raw_lit_frame_ms_p99)"
rm -rf "$out"
INNER
