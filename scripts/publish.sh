#!/usr/bin/env bash
# Self-contained builds for players: no .NET needed on their machine. The code is compiled
# ahead of time (ReadyToRun), so the game starts without waiting for the JIT.
#   scripts/publish.sh            both linux-x64 and win-x64, into out/<rid>/
#   scripts/publish.sh linux-x64  just one
set -euo pipefail
cd "$(dirname "$0")/.."
rids=("$@")
[ ${#rids[@]} -eq 0 ] && rids=(linux-x64 win-x64)
for rid in "${rids[@]}"; do
    dotnet publish src/TidelarkSprint -c Release -r "$rid" --self-contained -p:PublishReadyToRun=true -o "out/$rid"
    echo "built out/$rid"
done
