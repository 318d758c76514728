#!/usr/bin/env bash
# Runs the game in a window (or pass --headless, --help, …). Installs what it needs first.
set -euo pipefail
cd "$(dirname "$0")"
bash scripts/setup-system.sh
dotnet build src/TidelarkSprint -c Release -v q -nologo -clp:ErrorsOnly
exec dotnet src/TidelarkSprint/bin/Release/net10.0/tidelark-sprint.dll "$@"
