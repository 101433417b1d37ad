#!/usr/bin/env bash
# Builds the game if need be and plays it; ./play.sh --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/common.sh"

need "${runtime_packages[@]}"
build src/Glimmerhold.Desktop
exec dotnet "$(program Glimmerhold.Desktop)" "$@"
