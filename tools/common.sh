# What ./run, ./dev and ./test share. Sourced with $root set to the repository; writes to standard error only.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

game_packages=(
    libgl1 libglx-mesa0 libegl1 libegl-mesa0 libgl1-mesa-dri
    libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libpulse0
    fontconfig fonts-inter fonts-noto-core fonts-noto-cjk
)
test_packages=(xvfb xdotool)

# On Debian and its relatives, installs those of the named packages that are missing, or names them if it may not.
install_missing() {
    command -v dpkg-query >/dev/null || return 0
    local installed package missing=() as_root=()
    installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
    for package; do
        grep -qxF "$package installed" <<<"$installed" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    if ((EUID != 0)); then
        if [[ -t 0 ]]; then as_root=(sudo); else as_root=(sudo -n); fi
    fi
    local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
    echo "Installing ${missing[*]}" >&2
    "${apt[@]}" update >/dev/null 2>&1 || true
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null ||
        echo "Could not install them. If something fails, run: sudo apt-get install ${missing[*]}" >&2
}

# Builds a project or the solution in Release, unless no source has changed since it last was.
build() {
    compile build "$@"
}

# Builds a program like build does and publishes it to artifacts/publish/NAME/release, compiled ahead of time: it then
# starts without waiting for the JIT compiler.
publish() {
    compile publish "$@"
}

compile() {
    local command=$1 stamp output
    shift
    stamp="$root/artifacts/$(basename "$1").$command"
    if ! command -v dotnet >/dev/null; then
        echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
        return 1
    fi
    if [[ -e $stamp && -z $(cd "$root" && find "${@:2}" src assets Directory.* -newer "$stamp" -print -quit 2>&1) ]]; then
        return 0
    fi

    echo "Building..." >&2
    mkdir -p "$root/artifacts"
    touch "$stamp.started"
    if ! output=$(dotnet "$command" "$root/$1" -c Release -v quiet -nodeReuse:false -clp:NoSummary 2>&1); then
        awk '!seen[$0]++' <<<"$output" >&2
        return 1
    fi
    mv "$stamp.started" "$stamp"
}
