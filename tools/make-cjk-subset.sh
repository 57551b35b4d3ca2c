#!/bin/sh
# Builds assets/fonts/GolemfallCJK.ttf: only the Chinese characters of the string table
# (src/Golemfall.Game/Locale/TextEntries*.cs), cut from Droid Sans Fallback, plus GolemfallCJK.txt listing
# them (the game loads exactly these glyphs). Re-run whenever a Chinese text is added or changed.
# Needs the .NET SDK and Debian's python3-fonttools.
set -eu
root=$(cd "$(dirname "$0")/.." && pwd)
source_font=${CJK_SOURCE_FONT:-/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf}
out_dir="$root/assets/fonts"
python=/usr/bin/python3

dotnet run -c Release --project "$root/tools/ChineseCharacters" -- "$out_dir/GolemfallCJK.txt"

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
