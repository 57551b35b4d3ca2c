#!/bin/sh
# Remakes assets/voices/*.wav from lines.tsv: espeak-ng speaks each line, filter.py shapes it
# (band limits, grit for shouts, a small room for narration, trimmed, normalised) and writes
# 11025 Hz mono mu-law WAVs, which the engine reads. Same input, same files.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
out="$here/../../assets/voices"
tmp=$(mktemp -d)
trap 'rm -rf "$tmp"' EXIT
mkdir -p "$out"
grep -v '^#' "$here/lines.tsv" | while IFS='	' read -r name voice pitch speed style text; do
    [ -n "$name" ] || continue
    espeak-ng -v "$voice" -p "$pitch" -s "$speed" -w "$tmp/$name.wav" "$text"
    python3 "$here/filter.py" "$style" "$tmp/$name.wav" "$out/$name.wav"
done
ls -l "$out"
