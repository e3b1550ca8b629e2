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

# Resizing the window. start_game asks for a 540 x 960 screen, which a window of any size shows as large as fits,
# centred; points below are on that screen.
screen_width=540
screen_height=960

window_size() {
    xdotool getwindowgeometry "$window" | sed -n 's/ *Geometry: //p'
}

has_size() {
    [[ $(window_size) == "$1" ]]
}

# on_window X Y: where the window shows that point of the screen now.
on_window() {
    local size left top w h
    size=$(window_size)
    read -r left top w h < <(letterbox "${size%x*}" "${size#*x}")
    awk -v l="$left" -v t="$top" -v w="$w" -v h="$h" -v x="$1" -v y="$2" -v sw=$screen_width -v sh=$screen_height \
        'BEGIN { printf "%d %d\n", l + x * w / sw, t + y * h / sh }'
}

click_at() {
    # shellcheck disable=SC2046
    xdotool mousemove --window "$window" $(on_window "$1" "$2") click 1
}

# photograph NAME: the window as it is, into the pictures folder.
photograph() {
    timeout 10 import -silent -window "$window" "$pictures/$1.png"
}

# differing A B: the thousandths of the pixels that differ by more than anti-aliasing makes them, or 1000 when the
# sizes differ.
differing() {
    local size count
    size=$(identify -format '%wx%h' "$1")
    [[ $size == "$(identify -format '%wx%h' "$2")" ]] || { echo 1000; return; }
    count=$(compare -metric AE -fuzz 20% "$1" "$2" null: 2>&1 || true)
    awk -v n="${count%% *}" -v w="${size%x*}" -v h="${size#*x}" 'BEGIN { print int(1000 * n / (w * h)) }'
}

# resize_to NAME W H: gives the window that size at the screen's top left corner, and waits until it has it. The
# full size of the screen is as maximised as a desktop without a window manager allows.
resize_to() {
    # A photograph shows only what lies on the screen.
    xdotool windowmove "$window" 0 0
    if [[ $3 == full ]]; then
        xdotool windowsize "$window" 100% 100%
    else
        xdotool windowsize "$window" "$2" "$3"
    fi
    local expected=$2x$3
    [[ $3 != full ]] || expected=$(xdotool getdisplaygeometry | tr ' ' x)
    wait_until "a window of $expected" has_size "$expected"
    sleep 1
    kill -0 "$game" 2>/dev/null || fail "The game ended when the window became $expected."
    resized=$1
}

# shows_drawing: what the window shows equals what the game draws for it when asked (F12 with --debug), apart from
# the window, letterbox included, within anti-aliasing and the little that moves between the two pictures.
shows_drawing() {
    local shot=$pictures/resize-$resized.png drawing=$pictures/resize-$resized-drawn.png
    rm -f data/window.png

    # Links planted at the names of its copy lead the drawing nowhere. Wine shows a link of the host as the file that
    # it leads to, which Windows itself never does, so there the check is left out.
    echo outside >outside
    if [[ ${program[0]} != wine ]]; then
        ln -sfn "$scratch/outside" data/window.png.tmp
        ln -sfn "$scratch/outside" data/window.png.part
    fi
    xdotool windowfocus --sync "$window" key F12
    local deadline=$((SECONDS + 10))
    until [[ -s data/window.png ]]; do
        ((SECONDS < deadline)) || fail "The game drew no picture of the window at $(window_size)."
        sleep 0.1
    done
    photograph "resize-$resized"
    mv data/window.png "$drawing"
    [[ $(cat outside) == outside && ! -e data/window.png.tmp ]] || fail 'The drawing was written through a link.'
    rm -f data/window.png.part

    # Without a window manager, Wine gives a window that fills the screen a little less than all of it for the game,
    # and leaves the rest black.
    [[ ${program[0]} != wine ]] ||
        mogrify -background black -gravity northwest -extent "$(identify -format '%wx%h' "$shot")" "$drawing"
    (($(differing "$shot" "$drawing") <= 4))
}

# click_changes_picture X Y [THOUSANDTHS]: a click there changes more of the picture than moves of itself.
click_changes_picture() {
    photograph before-click
    click_at "$1" "$2"
    local deadline=$((SECONDS + 10))
    until photograph after-click &&
        (($(differing "$pictures/before-click.png" "$pictures/after-click.png") > ${3:-20})); do
        ((SECONDS < deadline)) || fail "A click at $1 $2 of the screen changed nothing at $(window_size)."
        sleep 0.2
    done
}

# is_stage N: the saved match waits for the player at that stage.
is_stage() {
    [[ $(sed -n 's/^ *"GameStage": \(.*\)/\1/p' data/CompeteGameSave.es3 2>/dev/null | tr -d ",\r") == "$1" ]]
}

# shows_still_picture: two photographs a moment apart are the same.
shows_still_picture() {
    photograph still-1 && sleep 0.5 && photograph still-2 &&
        (($(differing "$pictures/still-1.png" "$pictures/still-2.png") == 0))
}

# check_resizes: from the first launch with --debug, grows, shrinks, widens, narrows and maximises the window, over the
# guide, during play and over Settings, and after each size sees that the game lives, shows the whole picture for
# that size, and takes a click on a button that it shows.
check_resizes() {
    local size
    local guide_next='270 784' tip='270 600' pass='220 463' menu='78 40' settings='100 50'
    local sound='472 386'
    wait_until 'a still guide' shows_still_picture
    for size in 'taller 540 1100' 'wider 760 1100' 'smaller 420 700' 'maximised 1600 full'; do
        resize_to $size
        wait_until "the whole picture at $(window_size)" shows_drawing
        click_changes_picture $guide_next
    done
    resize_to narrower 360 960
    wait_until "the whole picture at $(window_size)" shows_drawing
    click_changes_picture $guide_next
    wait_until 'the first bid' clicks_reach_stage 2 $tip

    resize_to landscape 1000 600
    wait_until "the whole picture at $(window_size)" shows_drawing
    click_at $pass
    wait_until 'the second bid' is_stage 3
    resize_to start 540 960
    wait_until "the whole picture at $(window_size)" shows_drawing
    click_changes_picture $menu 50
    click_changes_picture $settings 200

    for size in 'small 270 480' 'shorter 540 760' 'maximised-again 1600 full'; do
        resize_to $size
        wait_until "the whole picture at $(window_size)" shows_drawing
        click_changes_file data/Settings.es3 $sound
    done

    # As an edge dragged by hand: many sizes, each before the last was drawn.
    for size in {500..900..20}; do
        xdotool windowsize "$window" "$size" $((size * 3 / 2))
    done
    resize_to dragged 920 1000
    wait_until "the whole picture at $(window_size)" shows_drawing
    click_changes_file data/Settings.es3 $sound
}

# letterbox W H: where a window of that size shows the screen, as x, y, width and height in the window. A window of
# more than 2^31 - 1 bytes, at four a pixel, is drawn on the processor in as many of its rows as fit, across its
# middle, and the screen lies in the middle of them where the window's middle is not within them.
letterbox() {
    awk -v w="$1" -v h="$2" -v sw=$screen_width -v sh=$screen_height 'function fit(x, y, rw, rh) {
        s = rw / sw < rh / sh ? rw / sw : rh / sh
        pw = int(sw * s + 0.5); ph = int(sh * s + 0.5)
        px = x + int((rw - pw) / 2); py = y + int((rh - ph) / 2)
    }
    BEGIN {
        fit(0, 0, w, h)
        rows = int(2147483647 / (4 * w))
        top = int((h - rows) / 2)
        if (rows < h && (py < top || py + ph > top + rows)) fit(0, top, w, rows)
        printf "%d %d %d %d\n", px, py, pw, ph
    }'
}

is_at() {
    [[ $(xdotool getwindowgeometry "$window" | sed -n 's/ *Position: \([-0-9]*,[-0-9]*\).*/\1/p') == "$1,$2" ]]
}

# screen_view W H X Y LOWEST: for a window of that size, where it is to lie for the display's middle to show that
# point of the screen, and what part of the window, as x, y, width and height, the display then shows of the screen,
# down to the screen's LOWEST row.
screen_view() {
    local x y w h display_width display_height left top right bottom
    read -r x y w h < <(letterbox "$1" "$2")
    read -r display_width display_height < <(xdotool getdisplaygeometry)
    left=$((display_width / 2 - x - $3 * w / screen_width))
    top=$((display_height / 2 - y - $4 * h / screen_height))
    ((right = x + w, bottom = y + $5 * h / screen_height)) || true
    ((x = left + x < 0 ? -left : x, y = top + y < 0 ? -top : y)) || true
    ((right = left + right > display_width ? display_width - left : right)) || true
    ((bottom = top + bottom > display_height ? display_height - top : bottom)) || true
    echo "$left $top $x $y $((right - x)) $((bottom - y))"
}

# photograph_screen NAME X Y LOWEST: moves the window as screen_view says, and photographs what the display shows of
# the screen. It serves windows larger than the display, of which the window's own photograph would show only what
# lies on the display.
photograph_screen() {
    local size left top x y w h
    size=$(window_size)
    read -r left top x y w h < <(screen_view "${size%x*}" "${size#*x}" "$2" "$3" "$4")
    xdotool windowmove "$window" "$left" "$top"
    wait_until "the window at $left $top" is_at "$left" "$top"
    sleep 0.5
    timeout 30 import -silent -window root -crop "${w}x$h+$((left + x))+$((top + y))" +repage "$pictures/$1.png"
}

# png_size FILE: the width and height that a PNG file's header gives, as WxH. ImageMagick refuses to read pictures
# as large as the largest windows.
png_size() {
    od -An -tu1 -j16 -N8 "$1" 2>/dev/null |
        awk '{ printf "%dx%d", (($1 * 256 + $2) * 256 + $3) * 256 + $4, (($5 * 256 + $6) * 256 + $7) * 256 + $8 }'
}

# crop_picture FILE WxH+X+Y OUT: that part of the picture. ImageMagick's usual policy refuses pictures of more than
# 16,000 pixels a side, as a drawing of a window may be; this run's own policy, in the scratch directory, does not.
crop_picture() {
    mkdir -p "$scratch/magick"
    cat >"$scratch/magick/policy.xml" <<'EOF'
<policymap>
  <policy domain="resource" name="width" value="64KP"/>
  <policy domain="resource" name="height" value="64KP"/>
  <policy domain="resource" name="area" value="4GP"/>
  <policy domain="resource" name="memory" value="4GiB"/>
  <policy domain="resource" name="map" value="4GiB"/>
</policymap>
EOF
    MAGICK_CONFIGURE_PATH=$scratch/magick convert "$1" -crop "$2" +repage "$3"
}

drawings_failed() {
    grep -c 'drawing of the window could not' data/euchre.log || true
}

# drawn_or_told FAILURES: the drawing asked for is there, at the window's size, or one more failure is logged.
drawn_or_told() {
    [[ $(png_size data/window.png) == "$(window_size)" ]] || (($(drawings_failed) > $1))
}

# ask_drawing: F12 with --debug, which writes a drawing of the window at its size, or logs once why it cannot.
ask_drawing() {
    local failed
    failed=$(drawings_failed)
    rm -f data/window.png
    xdotool windowfocus --sync "$window" key F12
    wait_until "a drawing at $(window_size)" drawn_or_told "$failed"
    sleep 1
    (($(drawings_failed) <= failed + 1)) || fail "A failed drawing at $(window_size) was logged more than once."
}

# shows_screen_part NAME DRAWING X Y LOWEST: photograph_screen, which must show what the drawing does.
shows_screen_part() {
    photograph_screen "$1" "${@:3}" && (($(differing "$pictures/$1.png" "$pictures/$2.png") <= 4))
}

resize_without_moving() {
    xdotool windowsize "$window" "${1%x*}" "${1#*x}"
    wait_until "a window of $1" has_size "$1"
    kill -0 "$game" 2>/dev/null || fail "The game ended when the window became $1."
}

# check_huge_sizes: from Settings with --debug, makes the window larger than OpenGL can draw, wider and taller, and
# larger than its driver can hold at all, which goes on in software, and sees that it shows the whole picture, as the
# game draws it for a window that the screen fills, takes a click on a button that it shows, and draws itself when
# asked, or logs once why it cannot.
check_huge_sizes() {
    local size huge fits left top x y w h sound='472 386'

    # The banner at the screen's foot changes by itself.
    local above_banner=870
    for size in '17000 400' '4000 16500' '32767 32767'; do
        huge=${size/ /x}
        fits=$(letterbox $size | awk '{ print $3 "x" $4 }')
        resize_without_moving "$fits"
        ask_drawing
        [[ -s data/window.png ]] || fail "The game drew no picture of the window at $fits."
        read -r left top x y w h < <(screen_view ${fits/x/ } $sound $above_banner)
        crop_picture data/window.png "${w}x$h+$x+$y" "$pictures/huge-$huge-drawn.png"

        resize_without_moving "$huge"
        wait_until "the whole picture at $huge" shows_screen_part "huge-$huge" "huge-$huge-drawn" $sound $above_banner

        # Twice, so that the picture is as it was.
        click_changes_file data/Settings.es3 $sound
        click_changes_file data/Settings.es3 $sound
        ask_drawing
    done

    # A whole frame of the largest window takes more than a second on the processor.
    resize_to start 540 960
    wait_until "the whole picture at $(window_size)" shows_drawing
}

# check_destroyed_window NAME: another program destroys the window, as some window managers and tools do. The game
# must end within a second, as on close, with its saves as they were, and the next launch must open.
check_destroyed_window() {
    local saved start
    saved=$(md5sum data/*.es3)
    start=${EPOCHREALTIME/./}
    xdotool windowclose "$window"
    while [[ -e /proc/$game && $(cut -d ' ' -f 3 "/proc/$game/stat" 2>/dev/null) != Z ]]; do
        ((${EPOCHREALTIME/./} - start < 1000000)) || fail 'The game lived on for a second after its window was destroyed.'
        sleep 0.02
    done
    wait "$game" || fail 'The game failed when its window was destroyed.'
    game=
    [[ ! -s console ]] || fail 'The game wrote to the console when its window was destroyed.'
    [[ $(md5sum data/*.es3) == "$saved" ]] || fail 'The saves changed when the window was destroyed.'
    grep -q 'destroyed by another program' data/euchre.log || fail 'The game did not say why it ended.'
    start_game "$1"
}

# click_changes_file FILE X Y: a click there changes what the game saved in that file.
click_changes_file() {
    local before
    before=$(md5sum <"$1")
    click_at "$2" "$3"
    local deadline=$((SECONDS + 10))
    until [[ $(md5sum <"$1") != "$before" ]]; do
        ((SECONDS < deadline)) || fail "A click at $2 $3 of the screen did not change $1 at $(window_size)."
        sleep 0.2
    done
}

# clicks_reach_stage N X Y: a click there brings the saved match to that stage.
clicks_reach_stage() {
    click_at "$2" "$3"
    sleep 0.5
    is_stage "$1"
}

# check_covering: a window that another wholly covers, or that is hidden, shows the whole picture again at once.
check_covering() {
    local cover
    xlogo -geometry "$(xdotool getdisplaygeometry | tr ' ' x)+0+0" 2>/dev/null &
    cover=$!
    sleep 3
    kill "$cover"
    wait "$cover" 2>/dev/null || true
    resized=uncovered
    shows_drawing_soon || fail 'The window did not show the whole picture as soon as it was uncovered.'
    xdotool windowunmap "$window"
    sleep 3
    xdotool windowmap --sync "$window"
    resized=shown-again
    shows_drawing_soon || fail 'The window did not show the whole picture as soon as it was shown again.'
}

# shows_drawing_soon: shows_drawing within a few tries, since what plays on the screen moves between the pictures.
shows_drawing_soon() {
    local try
    for try in 1 2 3 4 5; do
        ! shows_drawing || return 0
    done
    return 1
}
