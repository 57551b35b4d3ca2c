#!/bin/sh
# Builds assets/fonts/GolemfallCJK.ttf: only the Chinese characters the game's sources contain, cut
# from Droid Sans Fallback, plus GolemfallCJK.txt listing them (the game loads exactly these glyphs).
# Re-run whenever a Chinese text is added or changed. Needs Debian's python3-fonttools.
set -eu
root=$(cd "$(dirname "$0")/.." && pwd)
source_font=${CJK_SOURCE_FONT:-/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf}
out_dir="$root/assets/fonts"
python=/usr/bin/python3

"$python" - "$root/src" "$out_dir/GolemfallCJK.txt" <<'PY'
import pathlib, sys
src, listing = pathlib.Path(sys.argv[1]), pathlib.Path(sys.argv[2])
def is_cjk(c):
    o = ord(c)
    return (0x3000 <= o <= 0x303F or 0x3400 <= o <= 0x4DBF or 0x4E00 <= o <= 0x9FFF
            or 0xF900 <= o <= 0xFAFF or 0xFF00 <= o <= 0xFFEF)
# Full-width punctuation is always there, so a new sentence never loses its marks.
chars = set("，。！？：；、（）《》“”…·")
for path in sorted(src.rglob("*.cs")):
    if "obj" in path.parts or "bin" in path.parts:
        continue
    chars.update(c for c in path.read_text(encoding="utf-8") if is_cjk(c) or c in "“”…·")
listing.write_text("".join(sorted(chars)) + "\n", encoding="utf-8")
print(f"{len(chars)} characters")
PY

if command -v pyftsubset >/dev/null 2>&1; then
    subset="pyftsubset"
else
    subset="$python -m fontTools.subset"
fi
$subset "$source_font" \
    --text-file="$out_dir/GolemfallCJK.txt" \
    --output-file="$out_dir/GolemfallCJK.ttf" \
    --layout-features='' --no-hinting --drop-tables+=DSIG
ls -l "$out_dir/GolemfallCJK.ttf"
