#!/usr/bin/env bash
# check-window.sh FOLDER: starts the built game on the present display, uses it, and prints "ok" or "not ok" for each thing checked.
set -u
root=$(cd "$(dirname "$0")/.." && pwd)
out=$1
mkdir -p "$out"
source "$root/scripts/common.sh"
source "$root/scripts/window-driver.sh"

# refuses CODE TEXT ARGUMENT...: run without a display, the game ends with that code and says that.
refuses() {
  local said
  said=$(unset DISPLAY WAYLAND_DISPLAY && game "${@:3}" 2>&1)
  (($? == $1)) && [[ $said == *"$2"* && $said != *Exception* ]]
}

intro_is_drawn() { until_true rests Intro.Play && drawn intro; }
escape_asks() { xdotool key Escape && until_true rests Exit.Stay; }
click_closes() { click Exit.Stay && until_true hides Exit.Stay; }
centred_after_resize() { xdotool windowmove "$window" 0 0 windowsize --sync "$window" 1200 800 && until_true play_is_centred && drawn wide; }
play_is_centred() { shows Intro.Play && ((x == 600)); }
leaves() { escape_asks && click Exit.Leave && until_true has_ended && wait "$pid"; }
play_goes_on() { start_game --size 540x960 && click Intro.Play && until_true hides Intro.Play && until_true drawn after-intro; }
calendar_pays() { click Calendar.Collect && until_true hides Calendar.Collect; }
enters_a_stage() { until_true home_is_clear && click Home.Play; }
home_is_clear() { shows Home.Play || { xdotool key Escape sleep 0.6 && false; }; }
briefing_is_drawn() { until_true rests Briefing.Play && drawn briefing; }
briefing_gives_way() { until_true briefing_is_gone; }
briefing_is_gone() { ! click_if_shown Briefing.Play && [[ $map == *Hint.From@* ]]; }
result_is_drawn() { until_true result_shows && drawn result; }
# The hint may lose; then the offer to continue is declined. An ad between two plays has a close button too.
result_shows() { rests Next || rests Fail.Retry || { click_if_shown close && false; }; }
plays_again() { { click_if_shown Next || click Fail.Retry; } && until_true next_briefing_shows; }
next_briefing_shows() { shows Briefing.Play || { click_if_shown close && false; }; }
log_is_clean() { ! grep -E '^(Error|Unhandled)' "$log"; }

: >"$log"
expect "without a display it says so in a line" refuses 1 xvfb-run
expect "an unknown option brings the usage" refuses 2 Usage --no-such-option
expect "a window opens" start_game --seed 1
expect "the intro is drawn" intro_is_drawn
expect "Escape asks whether to leave" escape_asks
expect "a click within one frame closes the question" click_closes
expect "the picture follows a resize" centred_after_resize
expect "Leave ends the program cleanly" leaves
expect "started again, Play leads on from the intro" play_goes_on
expect "the calendar gives its gift" calendar_pays
expect "Play at home leads into a stage" enters_a_stage
expect "the briefing is drawn" briefing_is_drawn
expect "a click on it opens the board" briefing_gives_way
expect "dragging by the lesson and the hint plays the stage to its end" plays_to_the_end
expect "the result is drawn" result_is_drawn
expect "its button leads to another play" plays_again
expect "no error was logged" log_is_clean
