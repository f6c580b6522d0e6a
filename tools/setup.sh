# Shared by run.sh and test.sh: makes sure what the build and the window need is on the machine.
# On Debian as root it installs what is missing; otherwise it says exactly what to install.

ensure_dotnet() {
    if ! command -v dotnet >/dev/null 2>&1; then
        echo "The .NET SDK 10 is needed: see https://dot.net to install it, then run this again." >&2
        exit 1
    fi
    export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
}

# Debian packages: the GL drivers, the X client libraries, and for tests a virtual display and xdotool.
ensure_window_packages() {
    local wanted=(libgl1 libglx-mesa0 libgl1-mesa-dri libegl1 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxss1 libxkbcommon0)
    if [ "${1:-}" != "--runtime-only" ]; then wanted+=(xvfb xauth xdotool x11-utils imagemagick); fi
    command -v dpkg-query >/dev/null 2>&1 || return 0
    local missing=()
    for p in "${wanted[@]}"; do
        dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed" || missing+=("$p")
    done
    [ ${#missing[@]} -eq 0 ] && return 0
    if [ "$(id -u)" -eq 0 ] && command -v apt-get >/dev/null 2>&1; then
        echo "Installing ${missing[*]}"
        apt-get update -qq >/dev/null && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null \
            || { echo "Could not install: ${missing[*]}" >&2; exit 1; }
    else
        echo "Please install: sudo apt-get install ${missing[*]}" >&2
        exit 1
    fi
}
