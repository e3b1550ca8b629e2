# Helpers for scripts that drive the real game. Source it with the path of the program; it needs an X display.
# The game runs in a scratch directory, which also holds its data folder.

program=$(realpath "$1")
pictures=$(realpath -m "$(dirname "${BASH_SOURCE[0]}")/../artifacts/window")
scratch=$(mktemp -d)
game=
mkdir -p "$pictures"
cd "$scratch" || exit
trap 'kill_game; rm -rf "$scratch"' EXIT

fail() {
    echo "$*" >&2
    tail -n 30 console data/euchre.log >&2 || true
    exit 1
}

# wait_until WHAT COMMAND...: tries the command for a minute.
wait_until() {
    local deadline=$((SECONDS + 60))
    until "${@:2}"; do
        ((SECONDS < deadline)) || fail "Waited in vain for $1."
        sleep 0.2
    done
}

find_window() {
    window=$(xdotool search --onlyvisible --name '^Euchre$' 2>/dev/null)
}

# shows_picture NAME: photographs the window, and succeeds unless it is blank.
shows_picture() {
    timeout 10 import -silent -window "$window" "$pictures/$1.png" &&
        (($(identify -format %k "$pictures/$1.png") > 1000))
}

# start_game NAME [OPTION...]: starts the game and waits for its first picture.
start_game() {
    "$program" --data-dir data --size 540x960 "${@:2}" >console 2>&1 &
    game=$!
    wait_until 'the window' find_window
    wait_until 'a picture' shows_picture "$1"
}

kill_game() {
    if [[ -n $game ]]; then
        kill -KILL "$game" || true
        wait "$game" 2>/dev/null || true
        game=
    fi
}

expect_clean_run() {
    kill -0 "$game" || fail 'The game has ended.'
    [[ ! -s console ]] || fail 'The game wrote to the console.'
    ! grep -E ' (Exception|MissingResource|MissingGlyph|TextSpill): ' data/euchre.log || fail 'The game logged a fault.'
}
