# Sourced by the checks that run the built game on the current X display. Places are pixels of a 1280 x 720 window.
# VANTOR_GAME names another program that starts the game, such as a published build.
game=(${VANTOR_GAME:-dotnet artifacts/bin/Vantor.Desktop/release/vantor.dll})
# The signal that asks it to quit in order. Wine ends a program at once on SIGTERM, and passes SIGINT on as Ctrl+C.
quit_signal=${VANTOR_QUIT_SIGNAL:-TERM}
scratch=$(mktemp -d)
log=$scratch/output
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

fail() {
    echo "$1" >&2
    grep -E '^(Warning|Error)' "$log" | sort -u | head >&2
    exit 1
}

# start OPTION...: runs the game in the background, with everything it logs going to $log.
start() {
    "${game[@]}" --data-dir "$scratch/data" --seed 1 --log-level info "$@" 2>"$log" &
    pid=$!
    window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Vantor$')
}

# await TEXT [TIMES]: waits until the log has said it so often.
await() {
    for _ in $(seq 600); do
        [ "$(grep -cF "$1" "$log")" -lt "${2:-1}" ] || return 0
        sleep 0.2
    done
    fail "The game never logged: $1"
}

point() { xdotool mousemove --window "$window" "$1" "$2" sleep 0.3; }
click() { point "$1" "$2"; xdotool click 1 sleep 0.7; }
drag() { point "$1" "$2"; xdotool mousedown 1; point $(($1 + 40)) "$2"; point "$3" "$4"; xdotool mouseup 1 sleep 0.7; }
