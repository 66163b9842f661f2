# Shared by the scripts that paint in the published game's 800 × 450 window, $window, and follow it through its log file
# with `logged` and `fail`. The child has been shown everything, so that the painting area is open and nothing stands in
# the way.

# How many lines of the log hold a text.
count() { grep -cF -- "$1" "$data/Log.txt" || true; }

# The preferences of such a child, for a data folder that has none.
shown_everything() {
  local key keys=()
  for key in Hatched GardenAreaIntroduced SleepAreaIntroduced PlayAreaIntroduced WaterAreaIntroduced PaintAreaIntroduced MusicAreaIntroduced; do
    keys+=("\"$key\": \"i:1\"")
  done
  (IFS=,; echo "{${keys[*]}, \"ButterflyiesBred\": \"i:3\"}")
}

# From the splash screens to the garden, with its input on.
into_the_garden() {
  local deadline=$((SECONDS + 90))
  until logged "Input Enabled: True"; do
    ((SECONDS < deadline)) || fail "the garden never took input"
    logged "to Main" || xdotool mousemove --window "$window" 400 225 click 1
    sleep 0.3
  done
}

# How far along the garden the caterpillar was last sent, in whole metres: it follows the camera from area to area.
sent_to() {
  local at
  at=$(sed -n 's/.*crawlToPoint: <\(-\{0,1\}[0-9]*\).*/\1/p' "$data/Log.txt" | tail -1)
  echo "${at:-0}"
}

# A flick lifts the finger while it still moves: the last move and the lifting come together, as they do from a hand, so
# that the frame which sees the finger go up also sees how fast it went.
flick() {
  local x
  xdotool mousemove --window "$window" "$1" 441 mousedown 1
  for x in "${@:2:$#-2}"; do xdotool sleep 0.03 mousemove --window "$window" "$x" 441; done
  xdotool sleep 0.03 mousemove --window "$window" "${@: -1}" 441 mouseup 1 sleep 2.5
}

# Flicks along the bottom edge lead from the caterpillar to the paper, three areas to the left. A slow game may take one
# flick for two, or for none, so the way is told by where the caterpillar is sent.
to_the_paper() {
  local at deadline=$((SECONDS + 90))
  while at=$(sent_to); ((at > -60 || at < -90)); do
    ((SECONDS < deadline)) || fail "the flicks never led to the paper"
    if ((at < -90)); then flick 520 460 400 340 280 240; else flick 240 300 360 420 480 520; fi
  done
  # A slow game may still be gliding there.
  sleep 1
}

# Drops the green paint on the paper. The finger rests on the bucket first, so that even a slow frame sees it go down there.
paint() {
  local point splats tries
  splats=$(count "Making WetMap")
  for tries in 1 2 3; do
    xdotool mousemove --window "$window" 384 190 mousedown 1 sleep 0.3
    for point in "380 220" "370 250" "360 280" "350 300" "340 320"; do xdotool sleep 0.08 mousemove --window "$window" $point; done
    xdotool sleep 0.3 mouseup 1 sleep 1.5
    (($(count "Making WetMap") > splats)) && return
  done
  fail "the paint was never dropped on the paper"
}

tap_the_easel() { xdotool mousemove --window "$window" 595 100 click 1; }
