# Sourced by the scripts that play the game with the bot ($root set): builds it once in Release, exports its
# executable as $exe and a fresh folder for the runs' data as $work.
dotnet build -c Release -nologo -v quiet "$root/src/Golemfall.Desktop" >&2
export exe="$root/src/Golemfall.Desktop/bin/Release/net10.0/Golemfall"
[ -x "$exe" ] || { echo "no build at $exe" >&2; exit 2; }
export work=$(mktemp -d)
