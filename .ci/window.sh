# Helpers for scripts that drive the real game. Source it with the path of the program; it needs an X display.
# The game runs in a scratch directory, which also holds its data folder. The Windows build, Euchre.exe, runs under
# Wine, with a prefix in the scratch directory.

program=$(realpath "$1")
pictures=$(realpath -m "$(dirname "${BASH_SOURCE[0]}")/../artifacts/window")
scratch=$(mktemp -d)
game=
mkdir -p "$pictures"
cd "$scratch" || exit
trap 'kill_game; end_wine; rm -rf "$scratch"' EXIT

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
    kill -0 "$game" 2>/dev/null || fail 'The game ended before its window opened.'
    window=$(xdotool search --onlyvisible --name '^Euchre$' 2>/dev/null)
}

# shows_picture NAME: photographs the window, and succeeds unless it is blank.
shows_picture() {
    timeout 10 import -silent -window "$window" "$pictures/$1.png" &&
        (($(identify -format %k "$pictures/$1.png") > 1000))
}

# start_game NAME [OPTION...]: starts the game and waits for its first picture.
start_game() {
    "${program[@]}" --data-dir data --size 540x960 "${@:2}" >console 2>&1 &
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

# expect_refusal REASON COMMAND...: the command must fail, saying why in one sentence, which Windows ends with CR LF.
expect_refusal() {
    local said
    ! said=$(timeout 60 "${@:2}" 2>&1 >/dev/null) || fail "The game started in spite of: $1"
    said=${said%$'\r'}
    [[ $said == *"$1"*. && $said != *$'\n'* ]] || fail "Expected one sentence with '$1', but got: $said"
}

# expect_renderer NAME [FOLDER]: the game in that data folder, by default data, must draw through that renderer.
expect_renderer() {
    grep -q "Drawing through $1" "${2:-data}/euchre.log" || fail "The game does not draw through $1."
}

# expect_clean_run [FOLDER]
expect_clean_run() {
    kill -0 "$game" || fail 'The game has ended.'
    [[ ! -s console ]] || fail 'The game wrote to the console.'
    ! grep -E ' (Exception|MissingResource|MissingGlyph|TextSpill): ' "${1:-data}/euchre.log" ||
        fail 'The game logged a fault.'
}

# Wine keeps its menus and settings in the home folder, which for this run is in the scratch directory too. Wine 8
# cannot make the runtime's write-xor-execute mappings, which only this run turns off. A null sound card keeps the
# sound library's complaints off the console, and lets the sound go through Windows' own path.
start_wine() {
    command -v wine >/dev/null || fail 'Wine is needed to start the Windows build.'
    mkdir "$scratch/home"
    printf 'pcm.!default { type null }\n' >"$scratch/alsa.conf"
    unset XDG_CONFIG_HOME XDG_DATA_HOME XDG_CACHE_HOME
    export HOME=$scratch/home WINEPREFIX=$scratch/wine WINEDEBUG=-all ALSA_CONFIG_PATH=$scratch/alsa.conf
    export DOTNET_EnableWriteXorExecute=0

    # Without its debugger, a game that crashes ends, as it does on Windows.
    export WINEDLLOVERRIDES='winedbg.exe=d'
    program=(wine "$program")
    pictures+=/windows
    mkdir -p "$pictures"

    # Without these, the first start offers to download Windows components.
    WINEDLLOVERRIDES="$WINEDLLOVERRIDES;mscoree,mshtml=" timeout 120 wine wineboot --init >console 2>&1 ||
        fail 'Wine could not make its prefix.'
}

# Ends every process of the prefix, and waits until Wine has written its last file there.
end_wine() {
    [[ ${program[0]} != wine ]] || { wineserver --kill && wineserver --wait; } || true
}

[[ $program != *.exe ]] || start_wine
