# Uses the real program in its window as a person would. Sourced, with $out set to a folder for its log, save and pictures.
log=$out/game.log
patience=30 # seconds; only a failing check waits that long

# expect WHAT COMMAND...: each step stands on the one before, so the first failure ends the run.
expect() {
  if "${@:2}"; then
    echo "ok - $1"
  else
    echo "not ok - $1"
    tail -n 20 "$log"
    exit 1
  fi
}

game() { exec dotnet "$(program Glimmerhold.Desktop)" "$@"; }

# until_true COMMAND...: repeats it until it succeeds, the game has ended or patience runs out.
until_true() {
  local deadline=$((SECONDS + patience))
  until "$@"; do
    ((SECONDS < deadline)) && is_running || return 1
    sleep 0.1
  done
}

is_running() { kill -0 "$pid" 2>/dev/null; }
has_ended() { ! is_running; }
find_window() { window=$(xdotool search --onlyvisible --name '^Glimmerhold$'); }

start_game() {
  ALSOFT_DRIVERS=null game --verbose --data-dir "$out/save" "$@" >>"$log" 2>&1 &
  pid=$!
  trap 'kill "$pid" 2>/dev/null' EXIT
  until_true find_window && xdotool windowfocus --sync "$window"
}

# Asks the game what can be clicked, and leaves its answer in $map.
read_map() {
  local before
  before=$(grep -c Clickable "$log")
  xdotool key F12
  until_true answered "$before" && map=$(grep Clickable "$log" | tail -n 1)
}
answered() { (($(grep -c Clickable "$log") > $1)); }

# shows NAME: whether a node of that name can be clicked; its middle is left in $x and $y.
shows() { read_map && [[ $map =~ \ "$1"@(-?[0-9]+),(-?[0-9]+) ]] && x=${BASH_REMATCH[1]} y=${BASH_REMATCH[2]}; }
hides() { read_map && [[ $map != *" $1@"* ]]; }

# rests NAME: whether it shows and has stopped moving.
rests() {
  shows "$1" || return 1
  local before=$x,$y
  sleep 0.2
  shows "$1" && [[ $before == "$x,$y" ]]
}

# click NAME: presses and releases with no pause between, well within one frame.
click() { until_true rests "$1" && xdotool mousemove --window "$window" "$x" "$y" mousedown 1 mouseup 1; }

# drawn NAME: saves a picture of the window, and tells whether it has the many colours of a finished screen.
drawn() { import -window "$window" "$out/$1.png" && (($(identify -format %k "$out/$1.png") > 5000)); }

# click_if_shown NAME: clicks it if it can be clicked now, and fails otherwise.
click_if_shown() { rests "$1" && xdotool mousemove --window "$window" "$x" "$y" mousedown 1 mouseup 1; }

# plays_to_the_end: makes the move that the game or its lesson suggests, until the stage is won or out of moves.
plays_to_the_end() {
  local drags=0 most_drags=120
  while until_true has_turn; do
    [[ $map =~ Hint.From@([0-9]+),([0-9]+)\ Hint.To@([0-9]+),([0-9]+) ]] || return 0
    xdotool mousemove --window "$window" "${BASH_REMATCH[@]:1:2}" mousedown 1 \
      mousemove --window "$window" "${BASH_REMATCH[@]:3:2}" mouseup 1 sleep 0.3
    ((++drags < most_drags)) || return 1
  done
  return 1
}

# A ceremony is skipped, since its length depends on the moves that are left.
has_turn() {
  read_map || return 1
  [[ $map == *Hint.From@* || $map == *Stage.Over* ]] && return
  [[ $map == *Popup_CongratulationClear@* ]] && click_if_shown Popup_CongratulationClear
  return 1
}
