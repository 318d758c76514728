#!/usr/bin/env bash
# Runs every test: engine and game logic headless, plus the window smoke tests under Xvfb.
# Installs Xvfb, Mesa and the X libraries when they are missing.
set -euo pipefail
cd "$(dirname "$0")"
bash scripts/setup-system.sh --with-xvfb
dotnet build TidelarkSprint.slnx -c Release -v q -nologo -clp:ErrorsOnly
dotnet test TidelarkSprint.slnx -c Release --no-build -v q -nologo "$@"
