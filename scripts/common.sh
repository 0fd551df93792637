# shellcheck shell=bash disable=SC2034
# What play, test and playtest have in common. Everything here talks on standard error, which leaves standard output
# to the programs.

set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Each need is a library or a command, and the Debian package that has it.
game_needs=(
    libGL.so.1=libgl1 libX11.so.6=libx11-6 libXcursor.so.1=libxcursor1 libXi.so.6=libxi6
    libXinerama.so.1=libxinerama1 libXrandr.so.2=libxrandr2 libasound.so.2=libasound2
)
virtual_screen_needs=(xvfb-run=xvfb xauth=xauth)
virtual_screen=(xvfb-run --auto-servernum --server-args='-screen 0 1280x1200x24')

say() { echo "$*" >&2; }

# Runs a command and shows what it printed only if it fails.
quietly() {
    local output
    output=$("$@" 2>&1) || { say "$output"; return 1; }
}

as_root() {
    if ((EUID == 0)); then "$@"; else sudo "$@"; fi
}

# Installs the packages of the needs that aren't met. If it can't, it says so and lets the program try all the same.
provide() {
    [[ $OSTYPE == linux* ]] || return 0

    local need libraries missing=()
    libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p)
    for need; do
        [[ $libraries == *"${need%=*} "* ]] || command -v "${need%=*}" >/dev/null || missing+=("${need#*=}")
    done
    ((${#missing[@]})) || return 0

    say "Installing ${missing[*]} ..."
    install_packages "${missing[@]}" || say "Couldn't install them. If what follows fails, install them by hand."
}

install_packages() {
    command -v apt-get >/dev/null && quietly as_root apt-get update || return 1

    # Newer releases have some libraries under their old name plus "t64".
    local name names=()
    for name; do
        if apt-cache show "${name}t64" &>/dev/null; then names+=("${name}t64"); else names+=("$name"); fi
    done
    quietly as_root env DEBIAN_FRONTEND=noninteractive apt-get install --yes --no-install-recommends "${names[@]}"
}

# Builds a project, or the solution, given relative to the repository. Given the program that the build makes, it
# builds only if the program is missing or a source or build file has changed since the last good build began: a
# build with nothing to do still spends seconds on finding that out.
build() {
    command -v dotnet >/dev/null || { say "The .NET 10 SDK is needed, but there is no dotnet command."; exit 1; }
    local made=${2:-} started
    if [[ -n $made && -e $made && -e $made.built ]] && ! changed_since "$made.built"; then
        return 0
    fi

    say "Building ..."
    started=$(mktemp)
    quietly dotnet build "$root/$1" --verbosity quiet || { rm -f "$started"; return 1; }
    if [[ -n $made ]]; then mv "$started" "$made.built"; else rm -f "$started"; fi
}

# Whether anything that a build reads is newer than a file. A folder counts too, so that a deleted source file does.
changed_since() {
    [[ -n $(find "$root/src" "$root/tests" "$root/tools" "$root"/Directory.*.props "$root"/*.slnx \
        "$root/.editorconfig" -newer "$1" -print -quit) ]]
}

# Where the build puts a project's program.
program() { echo "$root/artifacts/bin/$1/release/$1.dll"; }
