#!/usr/bin/env bash
# Tries the built program as a player meets it: in a real window on a screen of its own, with a real pointer and
# keyboard, and on machines that are not fit for it. scripts/test runs this.
source "$(dirname "$0")/../scripts/common.sh"

readonly patience_seconds=60 screen_width=1280 screen_height=1200
work=$(mktemp -d)
data=$work/data
trace=$work/trace
passed=0
failed=0

clean_up() {
    local job
    for job in $(jobs -pr); do
        # A game that hangs never acts on a polite request.
        if [[ $job == "${game:-}" ]]; then kill -KILL "$job"; else kill "$job"; fi 2>/dev/null || true
    done
    wait
    rm -rf "$work"
}

trap clean_up EXIT
unset "${!VELMORA_@}"
velmora=(dotnet "$(program Velmora.Desktop)" "--DataDir=$data")

check() {
    local claim=$1
    shift
    if "$@"; then
        echo "ok      $claim"
        ((++passed))
    else
        echo "FAILED  $claim"
        ((++failed))
        tail -n 20 "$trace" "$work/errors" 2>/dev/null || true
    fi
}

eventually() {
    local deadline=$((SECONDS + patience_seconds))
    until "$@"; do
        ((SECONDS < deadline)) || return 1
        sleep 0.1
    done
}

# Starts a virtual screen, with the server's options given, and makes it the display.
start_screen() {
    rm -f "$work/display"
    Xvfb -displayfd 3 -noreset "$@" 3>"$work/display" 2>/dev/null &
    eventually test -s "$work/display"
    DISPLAY=:$(<"$work/display")
    export DISPLAY
}

start_game() {
    : >"$trace"
    # A shell has its background jobs ignore SIGINT, unless told otherwise.
    env --default-signal=INT "${velmora[@]}" --Developer >"$trace" 2>>"$work/errors" &
    game=$!
    eventually find_window
}

find_window() { window=$(xdotool search --onlyvisible --name '^VELMORA$'); }
has_size() { xdotool getwindowgeometry "$window" | grep -q "Geometry: $1$"; }
traced() { eventually grep -qE "^$1$" "$trace"; }
has_ended() { ! kill -0 "$game" 2>/dev/null; }
quits_cleanly() { eventually has_ended && wait "$game" && grep -q '^quit$' "$trace"; }

# The middle of the screen, well inside the window's frame: a blank or broken picture has only a handful of colours.
shows_a_picture() {
    local row=$((screen_width * 4)) colours
    colours=$(tail -c $((row * screen_height)) "$work/Xvfb_screen0" |
        od -An -v -tx4 -w$row | sed -n 200,1000p | cut -d' ' -f420-860 | tr ' ' '\n' | sort -u | wc -l)
    ((colours > 200))
}

# The colour of one pixel of the screen, as the frame buffer holds it after its header: blue, green and red, in hex.
pixel_at() {
    local size
    size=$(stat -c %s "$work/Xvfb_screen0")
    od -An -v -tx1 -j $((size - screen_width * 4 * screen_height + ($2 * screen_width + $1) * 4)) -N3 \
        "$work/Xvfb_screen0" | tr -d ' '
}

# Beside the screen, in the middle of a wide window's left margin.
margin_is_filled() {
    local X Y WIDTH HEIGHT SCREEN WINDOW
    eval "$(xdotool getwindowgeometry --shell "$window")"
    [[ $(pixel_at $((X + 20)) $((Y + HEIGHT / 2))) != 000000 ]]
}

# The command must end with this exit code, having said one line that holds these words.
refuses() {
    local expected=$1 words=$2 code=0 said
    shift 2
    said=$(timeout --signal=KILL "$patience_seconds" "$@" 2>&1) || code=$?
    [[ $code == "$expected" && $said == *"$words"* && $said != *$'\n'* ]] || { echo "exit code $code: $said"; false; }
}

start_screen -screen 0 "${screen_width}x${screen_height}x24" -fbdir "$work"
openbox --sm-disable --startup "touch $work/managed" &>/dev/null &
eventually test -e "$work/managed"

start_game
check "the window opens at 540x960" eventually has_size 540x960
check "it draws a real picture" eventually shows_a_picture
check "the game reaches its home screen" traced launched
check "a second copy says so and leaves" refuses 5 "already running" "${velmora[@]}"

# xdotool lets go of a button at once, well within one poll of the window.
xdotool mousemove --window "$window" 2 480 click 1 click 5
check "the quickest click is seen to begin" traced 'touch Began 4 960'
check "and to end" traced 'touch Ended 4 960'
check "the wheel arrives" traced 'wheel -1'
xdotool key Left v
check "a key arrives" traced 'key Left'
check "typed text arrives" traced 'text v'

xdotool windowsize --sync "$window" 870 480 mousemove --window "$window" 302 120 click 1
check "a click in a letterboxed window lands in place" traced 'touch Began 8 1440'
check "and its margins are filled, not black" eventually margin_is_filled
xdotool windowminimize "$window"
check "minimising pauses" traced 'paused True'
xdotool windowactivate "$window"
check "restoring resumes" traced 'paused False'

profile=$data/User_data_7/userdata_1.dat
rm -f "$profile"
xdotool windowactivate --sync "$window" key alt+F4
check "closing the window quits cleanly" quits_cleanly
check "and saves the profile" test -s "$profile"

start_game
kill -KILL "$game"
wait "$game" 2>/dev/null || true
start_game
check "a crash leaves no lock behind" traced running
xdotool windowminimize "$window"
traced 'paused True'
kill -TERM "$game"
check "SIGTERM quits cleanly, even while minimised" quits_cleanly

start_screen -screen 0 1024x600x24
start_game
check "the window shrinks to fit a small screen" eventually has_size 304x540
traced running
kill -INT "$game"
check "SIGINT quits cleanly" quits_cleanly
check "no exception was reported" test "$(grep -c Exception "$work/errors")" = 0

check "--help lists the settings" grep -q -e --Backend:Host <("${velmora[@]}" --help)
check "a bad value is refused" refuses 2 "Seed must be" "${velmora[@]}" --Seed=many
check "an unusable data folder is refused" refuses 4 "Can't write" "${velmora[@]}" --DataDir=/dev/null/data
check "no display is explained" refuses 3 "no display" env -u DISPLAY "${velmora[@]}"
check "a dead display is explained" refuses 3 "Can't open the display" env DISPLAY=:65000 "${velmora[@]}"
check "old OpenGL is explained" refuses 3 "OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 "${velmora[@]}"
start_screen -extension GLX
check "no OpenGL is explained" refuses 3 "OpenGL 3.3" "${velmora[@]}"

echo "window: $passed passed, $failed failed"
((failed == 0))
