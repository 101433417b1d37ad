#!/usr/bin/env bash
# Everything CI runs: the build, the layout of the code, the tests, every level, every screen through the real renderer, the real window.
set -uo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/common.sh"
cd "$root"

passed=0 failed=0
results=$root/artifacts/results
rm -rf "$results"
mkdir -p "$results"

# check NAME COMMAND...: counts as one test.
check() {
  echo "== $1"
  if "${@:2}"; then
    ((++passed))
  else
    echo "FAILED: $1"
    ((++failed))
    return 1
  fi
}

# suite NAME COUNTER COMMAND...: counts as many tests as COUNTER reads from its output, and as a failure if it broke off.
suite() {
  local output=$results/${1// /-}.log status good bad
  echo "== $1"
  "${@:3}" 2>&1 | tee "$output"
  status=$?
  read -r good bad < <("$2" "$output")
  ((bad > 0 || (status == 0 && good > 0))) || { echo "FAILED: $1 did not run to the end"; bad=1; }
  ((passed += good, failed += bad))
}

count_tests() { sed -nE 's/.*Failed: +([0-9]+), Passed: +([0-9]+),.*/\2 \1/p' "$1" | awk '{ good += $1; bad += $2 } END { print good + 0, bad + 0 }'; }
count_checks() { echo "$(grep -c '^ok ' "$1") $(grep -c '^not ok ' "$1")"; }

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

need "${runtime_packages[@]}" "${screen_packages[@]}" xdotool imagemagick
export DOTNET_CLI_UI_LANGUAGE=en

check build dotnet build -c Release -v q -p:RestoreLockedMode=true || finish
check layout dotnet format whitespace --folder --verify-no-changes --exclude artifacts
suite tests count_tests dotnet test -c Release --no-build

check levels dotnet "$(program Glimmerhold.Tools)" levels check --play
check monkey dotnet "$(program Glimmerhold.Tools)" monkey --frames 20000 --seed 1 --seeds 36 --threads 3
check "editor monkey" dotnet "$(program Glimmerhold.Tools)" monkey --editor --sessions 40 --seed 1 --threads 3
check "damaged files" dotnet "$(program Glimmerhold.Tools)" damage --files 60 --seed 1 --threads 3

gallery=(dotnet "$(program Glimmerhold.Tools)" gallery)
if [[ $OSTYPE == linux* ]]; then
  check gallery on_virtual_screen "${gallery[@]}" --out "$results/gallery"
  check "gallery, wide" on_virtual_screen "${gallery[@]}" --out "$results/gallery-wide" --size 1200x800
  suite window count_checks on_virtual_screen scripts/check-window.sh "$results/window"
  suite published count_checks on_virtual_screen scripts/check-published.sh "$results/published"
else
  check gallery "${gallery[@]}" --out "$results/gallery"
  check "gallery, wide" "${gallery[@]}" --out "$results/gallery-wide" --size 1200x800
  echo "The checks of the real window and of the published folder need Xvfb, and run only on Linux."
fi
finish
