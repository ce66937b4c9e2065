#!/usr/bin/env bash
# Starts the real game in a 1280x720 window on the current display, which has to be as large and empty, and clicks Play to reach the first level.
set -euo pipefail
source "$(dirname "$0")/common.sh"

play_button=(640 527)
out="$root/artifacts/window-test"
log="$out/data/brasqua.log"

# Tries a command twice a second for a minute.
await() {
  local what=$1 deadline=$((SECONDS + 60))
  shift
  until "$@"; do
    kill -0 "$game" 2>/dev/null || fail "The game ended before $what: $(tail -n 20 "$out/console.log")"
    ((SECONDS < deadline)) || fail "A minute went by before $what. See $out."
    sleep 0.5
  done
}

# Takes a picture and prints by how many percent of its pixels it differs from an earlier one.
change_since() {
  import -window root "$out/$2.png"
  convert "$out/$1.png" "$out/$2.png" -compose difference -composite -colorspace gray -threshold 8% \
    -format '%[fx:round(mean * 100)]' info:
}

# The title screen moves a little by itself, so only a far greater change shows that the click arrived.
title_has_settled() {
  import -window root "$out/earlier.png"
  sleep 2
  (($(change_since earlier title) < 20 && $(identify -format %k "$out/title.png") > 1000))
}

picture_has_changed() {
  (($(change_since title clicked) > 50 && $(identify -format %k "$out/clicked.png") > 1000))
}

rm -rf "$out"
mkdir -p "$out"
build_if_changed src/Brasqua.Desktop
"$root/play" --data-dir "$out/data" --size 1280x720 >"$out/console.log" 2>&1 &
game=$!
trap 'kill "$game" 2>/dev/null || true' EXIT

await "the title screen opened" grep -qs "Scene Login" "$log"
await "the title screen settled" title_has_settled
xdotool mousemove "${play_button[@]}" click 1
await "the first level opened" grep -qs "Scene Restaurant" "$log"
sleep 2
await "the click changed the picture" picture_has_changed

kill "$game"
wait "$game" || fail "The game did not close cleanly: $(tail -n 20 "$out/console.log")"
! grep -A 5 -E '^[0-9: .-]+(Error|Critical):' "$log" || fail "The game logged errors."
