#!/usr/bin/env bash
# check-published.sh FOLDER: publishes a self-contained folder for this system into FOLDER/program, starts it there on the present
# display, and prints "ok" or "not ok" for each thing checked.
set -u
root=$(cd "$(dirname "$0")/.." && pwd)
out=$1
mkdir -p "$out"
source "$root/scripts/common.sh"
source "$root/scripts/window-driver.sh"

case $(uname -m) in
  aarch64 | arm64) arch=arm64 ;;
  *) arch=x64 ;;
esac
runtime=linux-$arch
published=$out/program

# The published program runs from its own folder, with nothing of the checkout around it.
game() { cd "$published" && exec ./Glimmerhold.Desktop "$@"; }

publishes() {
  rm -rf "$published"
  dotnet publish "$root/src/Glimmerhold.Desktop" -c Release -r "$runtime" --self-contained -p:RestoreLockedMode=true -v q \
    -o "$published" >>"$log" 2>&1 && [[ -x $published/Glimmerhold.Desktop && -d $published/content/MapData ]]
}
intro_is_drawn() { until_true rests Intro.Play && drawn published-intro; }
leaves() { xdotool key Escape && click Exit.Leave && until_true has_ended && wait "$pid"; }

: >"$log"
expect "a self-contained folder for $runtime is published" publishes
expect "the published program opens its window" start_game --size 540x960
expect "it draws the intro" intro_is_drawn
expect "it ends cleanly" leaves
