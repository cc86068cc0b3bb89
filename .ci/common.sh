# What the scripts of this folder share. They run from the repository's root, on the Release build.
cd "$(dirname "${BASH_SOURCE[0]}")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

GAME=${GAME:-artifacts/bin/Bowstead.Desktop/release/Bowstead}
TOOLS=${TOOLS:-artifacts/bin/Bowstead.Tools/release/Bowstead.Tools}

scratch=$(mktemp -d)
game_pid=
trap '[ -z "$game_pid" ] || kill -KILL "$game_pid" 2>/dev/null; rm -rf "$scratch"' EXIT

fail() {
  echo "FAILED: $*" >&2
  exit 1
}

tools() { "$TOOLS" "$@"; }

with_display() { xvfb-run --auto-servernum --server-args="-screen 0 1600x900x24" "$@"; }

# wait_until WHAT COMMAND...: tries the command until it succeeds, for at most a minute.
wait_until() {
  local what=$1 deadline=$((SECONDS + 60))
  shift
  until "$@" >/dev/null 2>&1; do
    ((SECONDS < deadline)) || fail "waited in vain for $what"
    sleep 0.1
  done
}

# It ends with the display.
start_window_manager() {
  openbox >/dev/null 2>&1 &
  wait_until "the window manager" xdotool get_num_desktops
}

# start_game DATA_FOLDER [OPTION...]: starts the executable in the background and waits for its first frame.
start_game() {
  log=$1/log.txt
  rm -f "$log"
  "$GAME" --data-dir "$@" &
  game_pid=$!
  wait_until "the first frame" grep -q "Showing" "$log"
}

is_showing() { grep -q "Showing $1\." "$log"; }

wait_for_scene() { wait_until "the scene $1" is_showing "$1"; }

find_window() { window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Bowstead$'); }

expect_no_failure_logged() { ! grep -E -A8 '^[0-9:.]+ (Error|Exception):' "$log" || fail "the game logged an error"; }

# Waits for the running game to end, which it must do with 0 and without having logged a failure.
expect_clean_exit() {
  wait_until "the game to end" bash -c "! kill -0 $game_pid"
  wait "$game_pid" || fail "the game exited with $?"
  game_pid=
  expect_no_failure_logged
}
