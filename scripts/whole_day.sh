# Sourced by the window checks that store today's server day: a check started in the last minutes of the machine's
# day would see the game's own server reach the next day in the middle of it, so it waits for that day to begin.
# wait_for_whole_day [SECONDS]: waits when fewer than SECONDS (300 unless given) are left of the day.
wait_for_whole_day() {
  local left
  left=$(( $(date -d 'tomorrow 00:00' +%s) - $(date +%s) ))
  if [ "$left" -lt "${1:-300}" ]; then
    echo "${check:-window check}: ${left} s left of the day; waiting for the next one"
    sleep $(( left + 1 ))
  fi
}
