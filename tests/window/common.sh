# Shared by the scripts that play a published game in a real window with real mouse events, following it through its
# log file. They set $work, a folder of their own, $data, the game's data folder, and $pid, the game's process; opening
# the window sets $window. The window is 800 × 450.

fail() {
  echo "FAIL $*"
  cat "$work/errors" 2>/dev/null
  if [[ -e ${data:-}/Log.txt ]]; then echo "the game's log ends:"; tail -n 20 "$data/Log.txt"; fi
  exit 1
}

logged() { grep -qF -- "$1" "$data/Log.txt" 2>/dev/null; }

# Repeats a command until the game has logged a text.
until_logged() {
  local text=$1 deadline=$((SECONDS + 90))
  shift
  until logged "$text"; do
    ((SECONDS < deadline)) || fail "the game never logged '$text'"
    "$@"
    sleep 0.3
  done
}

# A quick click, press and release back to back as a touch pad's tap gives them, and a slow one, as a hand presses a button.
click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }
slow_click() { xdotool mousemove --window "$window" "$1" "$2" mousedown 1 sleep 0.2 mouseup 1; }

swipe_left() {
  xdotool mousemove --window "$window" 600 440 mousedown 1
  for x in 520 440 360 280 200 120; do xdotool sleep 0.05 mousemove --window "$window" $x 440; done
  xdotool mouseup 1 sleep 2
}

# Wine makes and drops windows of its own while a program starts, and xdotool dies of an X error when a window it is
# reading goes away under it: so it looks again until the game's window is there, rather than waiting in one search.
open_window() {
  local deadline=$((SECONDS + 90))
  until window=$(xdotool search --onlyvisible --name '^Quorbly$' 2>/dev/null | head -n 1) && [[ -n $window ]]; do
    ((SECONDS < deadline)) || fail "$1"
    sleep 0.3
  done
}

# The egg stands in the middle and cracks open on its eighth tap, so that seven clicks, quick and slow by turns, must
# leave it whole: a click counted twice opens it early. It answers once the main scene has let the fingers in, and the
# floor answers no click until it has hatched.
hatch() {
  local n
  until_logged "Input Enabled: True" true
  for n in 1 2 3 4 5 6 7; do
    if ((n % 2)); then click 400 225; else slow_click 400 225; fi
    sleep 0.5
  done
  sleep 1
  ! logged "The egg has hatched" || fail "the egg hatched after fewer than eight clicks: one click counted twice"
  until_logged "The egg has hatched" click 400 225
  until_logged "tappedOnFloor pos" click 560 380
}

# The button at the top right stops the game, and the green one gives it back: then the floor answers the first click,
# where it would only have closed the menu.
pause_and_resume() {
  local taps deadline=$((SECONDS + 10))
  until_logged "MainMenu Start()" click 764 32
  sleep 1
  click 478 191
  sleep 1
  taps=$(grep -c "tappedOnFloor pos" "$data/Log.txt")
  click 560 380
  until (($(grep -c "tappedOnFloor pos" "$data/Log.txt") > taps)); do
    ((SECONDS < deadline)) || fail "the game should have played on after the menu's play button"
    sleep 0.3
  done
}

no_errors_logged() { ! grep -E '\[(ERROR|EXCEPTION)\]' "$data/Log.txt" || fail "the game logged errors"; }

# Escape is the back key: it asks first, and its Yes quits properly, which saves the progress and deletes the log.
quit_by_escape() {
  xdotool mousemove --window "$window" 400 225 key Escape sleep 1
  click 319 278
  for _ in {1..150}; do kill -0 "$pid" 2>/dev/null || break; sleep 0.1; done
  kill -0 "$pid" 2>/dev/null && fail "Escape and then Yes should have quit the game"
  wait "$pid" || fail "the game did not quit properly"
  [[ ! -e $data/Log.txt && -s $data/preferences.json ]] || fail "quitting should save the preferences and delete the log"
  grep -q '"Hatched"' "$data/preferences.json" || fail "the hatching should have been saved"
}

# A window manager, as on a desktop: like most, it holds the pointer on a press to raise the window pressed on.
start_window_manager() {
  local deadline=$((SECONDS + 20))
  openbox >/dev/null 2>&1 &
  manager=$!
  until xprop -root _NET_SUPPORTING_WM_CHECK 2>/dev/null | grep -q "window id"; do
    ((SECONDS < deadline)) || fail "the window manager did not start"
    sleep 0.2
  done
}

stop_window_manager() {
  kill "$manager"
  wait "$manager" 2>/dev/null || true
}
