#!/bin/sh
# Self-contained release builds for Linux x64 and Windows x64 in publish/<rid>/, then a short headless run of
# the Linux build to prove it starts on its own runtime.
set -eu
root=$(cd "$(dirname "$0")/.." && pwd)
for rid in linux-x64 win-x64; do
    dotnet publish "$root/src/Golemfall.Desktop" -p:PublishProfile=$rid
done
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
"$root/publish/linux-x64/Golemfall" --headless --scene Level1 --autoplay --exit-after 5 --data-dir "$data"
echo "Release builds in $root/publish/linux-x64 and $root/publish/win-x64"
