#!/usr/bin/env bash
# kill-test.sh FOLDER [KILLS] [SEED]: plays, buys and saves to the cloud in the real program on the present display, kills it
# (kill -9) at a random moment, and checks that it comes back up on a save that reads whole, with no purchase half granted.
# Prints "ok" or "not ok" for each kill, and a summary.
set -u
root=$(cd "$(dirname "$0")/.." && pwd)
out=$1
kills=${2:-200}
RANDOM=${3:-1}
mkdir -p "$out"
source "$root/scripts/common.sh"
source "$root/scripts/window-driver.sh"
tools() { dotnet "$(program Glimmerhold.Tools)" "$@"; }

# Several of these may share one screen, each with its window in a place of its own (KILL_TEST_SLOT=0, 1, ...), and so one
# pointer and one keyboard focus: each use of them holds a lock.
lock=${KILL_TEST_LOCK:-$out/input.lock}
press() { flock "$lock" xdotool windowfocus --sync "$window" key "$1"; }
tap_at() { flock "$lock" xdotool mousemove --window "$window" "$1" "$2" mousedown 1 mouseup 1; }
# A window that opens on another screen may take the focus between the lock and the key: a key that went astray is sent again.
read_map() {
  local before tries waits
  before=$(grep -c Clickable "$log")
  for ((tries = 0; tries < 15; tries++)); do
    press F12
    for ((waits = 0; waits < 20; waits++)); do
      answered "$before" && { map=$(grep Clickable "$log" | tail -n 1); return 0; }
      is_running || return 1
      sleep 0.1
    done
  done
  return 1
}
find_window() { window=$(xdotool search --all --onlyvisible --pid "$pid" --name '^Glimmerhold$' 2>/dev/null | head -n 1) && [[ -n $window ]]; }
click() { until_true rests "$1" && tap_at "$x" "$y"; }
click_if_shown() { rests "$1" && tap_at "$x" "$y"; }

# What a gold pack in the shop can add: nothing, or one whole pack.
pack_gold=(0 2000 11100 27500 66000 142000 255000)
# Buttons that open the system's browser or mail program, which would outlive the game.
outside='Support|MoreGames|SocialPage|VideoChannel|Privacy.Link|Terms.Link'

passed=0 failed=0

balance() { tools save --data-dir "$out/save"; }
gold_of() { [[ $1 =~ Gold=([0-9-]+) ]] && echo "${BASH_REMATCH[1]}" || echo 0; }
pause() { sleep "$(awk -v r="$RANDOM" -v most="$1" 'BEGIN { printf "%.2f", r / 32767 * most }')"; }

# comes_up: starts the game and waits until its log says that the intro's scene shows; the log of this start alone is checked
# for damage or errors.
comes_up() {
  from=$(($(wc -l <"$log") + 1))
  start_game --size 540x960 --seed "$RANDOM" || return 1
  until_true placed || return 1
  until_true this_start_says 'Showing MainScene' || return 1
  ! this_start_says '^(Error|Unhandled)|is damaged|is ignored|cannot be saved'
}
# placed: whether the window stands in its own place; the window may centre itself once more as it first shows, so it is asked again.
placed() {
  local left=$((${KILL_TEST_SLOT:-0} * 560))
  xdotool windowmove "$window" "$left" 0
  [[ $(xdotool getwindowgeometry "$window") == *"Position: $left,0 "* ]]
}
this_start_says() { tail -n "+$from" "$log" | grep -qE "$1"; }

to_home() {
  until_true shows Intro.Play && click Intro.Play || return 1
  local deadline=$((SECONDS + 20))
  until shows Home.Play; do
    ((SECONDS < deadline)) || return 1
    if [[ $map =~ \ (Calendar.Collect|Calendar.Close|close|Dialog.Ok)@ ]]; then
      click_if_shown "${BASH_REMATCH[1]}"
    else
      press Escape
    fi
    sleep 0.5
  done
}

random_clicks() {
  local until=$((SECONDS + $1)) names
  while ((SECONDS < until)) && is_running; do
    read_map || return 0
    mapfile -t names < <(grep -oE ' [^ @]+@-?[0-9]+,-?[0-9]+' <<<"$map" | grep -vE "$outside")
    ((${#names[@]})) || continue
    [[ ${names[RANDOM % ${#names[@]}]} =~ \ ([^@]+)@(-?[0-9]+),(-?[0-9]+) ]] &&
      tap_at "${BASH_REMATCH[2]}" "${BASH_REMATCH[3]}"
    ((RANDOM % 6)) || press Escape
    sleep 0.1
  done
}

kill_now() {
  kill -9 "$pid" 2>/dev/null
  wait "$pid" 2>/dev/null
  trap - EXIT
}

# Each kind of play ends in a kill; it leaves what the kill interrupted in $kind, for the check that follows.
play() {
  ((RANDOM % 4)) && { to_home || true; }
  random_clicks $((RANDOM % 8))
  kind=play
}

purchase() {
  to_home && click plus && until_true shows Shop.NoPrice || { kind="a purchase, before the shop showed"; return; }
  local buttons=($(grep -oE ' Shop.NoPrice@[0-9]+,[0-9]+' <<<"$map"))
  [[ ${buttons[RANDOM % ${#buttons[@]}]} =~ @([0-9]+),([0-9]+) ]] &&
    tap_at "${BASH_REMATCH[1]}" "${BASH_REMATCH[2]}"
  until_true rests Store.Buy || { kind="a purchase, before the store asked"; return; }
  before=$(gold_of "$(balance)")
  tap_at "$x" "$y"
  pause 0.5
  kind=purchase
}

cloud() {
  to_home && click gear && click Settings.TabProfile && until_true shows Settings.Save || { kind="a cloud save, before the settings showed"; return; }
  if shows Settings.SignIn; then click Settings.SignIn && until_true shows Settings.SignOut; fi
  click Settings.Save
  pause 1.2
  kind=cloud
}

# whole KIND: the save and the cloud's copy read whole and, after a purchase, the gold rose by nothing or by one whole pack.
whole() {
  local after gold
  after=$(balance) || { echo "$after"; return 1; }
  [[ $1 == purchase ]] || { echo "${after##* }"; return 0; }
  gold=$(($(gold_of "$after") - before))
  [[ " ${pack_gold[*]} " == *" $gold "* ]] || { echo "gold rose by $gold: $after"; return 1; }
  echo "gold +$gold"
}

: >"$log"
for ((kill = 1; kill <= kills; kill++)); do
  if ! comes_up; then
    echo "not ok $kill - the game did not come up after the kill before"
    tail -n "+$from" "$log" | grep -v Clickable | tail -n 15
    ((++failed))
    kill_now
    continue
  fi

  case $((RANDOM % 3)) in
    0) play ;;
    1) purchase ;;
    *) cloud ;;
  esac
  kill_now
  if found=$(whole "$kind"); then
    echo "ok $kill - killed during $kind: $found"
    ((++passed))
  else
    echo "not ok $kill - after a kill during $kind: $found"
    ((++failed))
  fi
done

comes_up && echo "ok - it comes up after the last kill" || { echo "not ok - it did not come up after the last kill"; ((++failed)); }
kill_now
echo "$passed kills and restarts passed, $failed failed; $(balance)"
((failed == 0))
