# Sourced by the checks that play the real game, with the game's path as their first argument: a virtual screen, a save
# folder of their own, and a mouse. The window is given the size of the canvas, so a point is in canvas units from the top
# left corner. A Windows build (a path ending in .exe) is played under Wine, in a Wine prefix of its own.

readonly PATIENCE_SECONDS=${PATIENCE_SECONDS:-90}

scratch=$(mktemp -d)
export MAGICK_THREAD_LIMIT=1
log=$scratch/game.log
screen_pid='' game_pid='' window='' save='' under_wine=''

is_windows_build() { [[ $1 == *.exe ]]; }

if is_windows_build "$1"; then
    # Without W^X off the runtime stops at once under Wine. SDL uses Windows' own drivers there, so it is given no hints;
    # Wine's sound drivers are left out, since they complain on the terminal when there is no sound device.
    under_wine=1
    export WINEPREFIX=$scratch/wine WINEDEBUG=-all DOTNET_EnableWriteXorExecute=0
    export WINEDLLOVERRIDES=winealsa.drv,winepulse.drv=d
    save=$WINEPREFIX/drive_c/users/$(id -un)/AppData/Local/Sumfire/progress.json
else
    export XDG_DATA_HOME=$scratch/data SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=${SDL_AUDIO_DRIVER:-dummy}
    save=$XDG_DATA_HOME/Sumfire/progress.json
fi

clean_up() {
    kill_game
    [[ -z $under_wine ]] || wineserver --kill 2>/dev/null || true
    [[ -z $screen_pid ]] || kill "$screen_pid" 2>/dev/null || true
    wait
    rm -rf "$scratch"
}
trap clean_up EXIT

fail() {
    echo "FAILED: $1" >&2
    [[ ! -s $log ]] || cat "$log" >&2
    if [[ -n $window ]] && mkdir -p artifacts && import -silent -window root artifacts/failure.png; then
        echo "The screen is in artifacts/failure.png." >&2
    fi
    exit 1
}

# The game prints nothing but errors.
check_health() {
    [[ -z $game_pid ]] || kill -0 "$game_pid" 2>/dev/null || fail "the game has died"
    [[ ! -s $log ]] || fail "the game has logged an error"
}

# reach WHAT CONDITION [MOVE]: repeats the move until the condition holds, so a slow machine only takes longer.
reach() {
    local what=$1 condition=$2 move=${3:-true} deadline=$((SECONDS + PATIENCE_SECONDS))
    until check_health && $condition; do
        ((SECONDS < deadline)) || fail "waited $PATIENCE_SECONDS s for $what"
        $move || true
        sleep 0.1
    done
    check_health
}

start_screen() {
    Xvfb -displayfd 3 -screen 0 800x1280x24 -nolisten tcp -noreset 3>"$scratch/display" &>/dev/null &
    screen_pid=$!
    reach "a virtual screen" has_display
    export DISPLAY=:$(<"$scratch/display")
    [[ -z $under_wine ]] || start_wine
}

# Makes the Wine prefix before the game's first start, on the virtual screen, and sees that the save is where the game
# puts it, in %LOCALAPPDATA%.
start_wine() {
    wineboot --init &>"$scratch/wineboot.log" || { cat "$scratch/wineboot.log" >&2 && fail "Wine has not made its prefix"; }
    local folder
    folder=$(winepath --unix "$(wine cmd /c echo %LOCALAPPDATA% 2>/dev/null | tr -d '\r')" 2>/dev/null)
    [[ $(realpath --canonicalize-missing "$folder/Sumfire/progress.json") == "$(realpath --canonicalize-missing "$save")" ]] ||
        fail "Wine keeps %LOCALAPPDATA% in $folder"
}

has_display() { [[ -s $scratch/display ]]; }

# run_game GAME: becomes the game, so that its process is the one started.
run_game() {
    if is_windows_build "$1"; then exec wine "$1"; else exec "$1"; fi
}

start_game() {
    run_game "$1" &>"$log" &
    game_pid=$!
    reach "a window with a picture in it" has_picture
    xdotool windowmove "$window" 0 0 windowsize "$window" 640 1136
}

kill_game() {
    [[ -z $game_pid ]] || { kill -KILL "$game_pid" && wait "$game_pid"; } 2>/dev/null || true
    game_pid='' window=''
}

has_picture() {
    window=$(xdotool search --onlyvisible --pid "$game_pid" 2>/dev/null) || return
    local colors
    colors=$(import -silent -window root -format %k info:) && ((colors > 500))
}

# record KEY FILTER: asks jq about one record of the save, and fails when the answer is false or there is none.
record() { jq --exit-status ".test$1 | fromjson | $2" "$save" 2>/dev/null; }

tap() { xdotool mousemove "$1" "$2" click 1; }

drag() {
    xdotool mousemove "$1" "$2" mousedown 1 sleep 0.05 \
        mousemove $((($1 + $3) / 2)) $((($2 + $4) / 2)) sleep 0.05 mousemove "$3" "$4" sleep 0.05 mouseup 1
}

# The login button, and the main menu's big button behind it.
tap_start() { tap 320 674; }

# play_card PLACE SLOT, both counted from 0 on the left.
play_card() { drag $((188 + 126 * $1)) 1010 $((184 + 136 * $2)) 700; }
