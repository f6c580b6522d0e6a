#!/usr/bin/env bash
# Builds the game in Release and starts it; options are passed on (see --help).
set -uo pipefail
cd "$(dirname "$0")"
source tools/setup.sh

ensure_dotnet
ensure_window_packages --runtime-only

dotnet build src/desktop/Desktop.csproj -c Release --nologo -v quiet -o out/game || exit 1
exec dotnet out/game/GlossAvenue.dll "$@"
