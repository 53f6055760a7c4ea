# Sourced by the project's commands. `needs PACKAGE...` installs missing Debian packages, saying so; elsewhere it checks only for
# the .NET SDK and a Chinese font.
needs() {
    if ! command -v dotnet >/dev/null; then
        echo "Missing: the .NET 10 SDK." >&2
        exit 1
    fi

    if ! command -v apt-get >/dev/null; then
        if command -v fc-list >/dev/null && [ -z "$(fc-list :lang=zh-cn)" ]; then
            echo "Missing: a Chinese font, such as Noto Sans CJK SC." >&2
            exit 1
        fi
        return
    fi

    # One query for all of them: a query each would cost ./play a fifth of a second.
    local package missing=() as_root=() installed
    installed=$'\n'$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)$'\n'
    for package in "$@"; do
        [[ $installed == *$'\n'"$package installed"$'\n'* ]] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing what is missing: ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

for_drawing=(libfontconfig1 fonts-noto-cjk fonts-noto-color-emoji)
for_a_window=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libgl1 libgl1-mesa-dri)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
