#!/usr/bin/env bash
# The authors' tools; ./tools.sh --help lists them.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/common.sh"

need "${runtime_packages[@]}"
build tools/Glimmerhold.Tools
tools=(dotnet "$(program Glimmerhold.Tools)" "$@")
case "$*" in
  sounds*) need vorbis-tools ;;
  gallery* | bench*) has_display || { on_virtual_screen "${tools[@]}"; exit; } ;;
esac
exec "${tools[@]}"
