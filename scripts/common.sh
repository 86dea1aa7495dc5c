# Shared by ./play, ./test and ./bench: finds the checkout and the system packages that a command needs.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The faces that the game draws with, a line each: family, language, sample, Debian package and files, between tabs.
shipped_faces() { grep -v '^#' "$root/src/Ringway.Engine/Text/Faces.txt" | grep .; }
mapfile -t font_packages < <(shipped_faces | cut -f4 | sort -u)

game_packages=(
    libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1
    "${font_packages[@]}"
)
virtual_display_packages=(xvfb xdotool)
# Tests and benchmarks encode their sounds with it; the game itself only uses it where it is found.
encoder_packages=(ffmpeg)
# The benchmarks play through a sound server of their own and listen to its sinks.
sound_server_packages=(pulseaudio pulseaudio-utils libpulse0)
# Tests and the soak fill a small disk of their own (unshare), serve updates that lie (python3) and watch the saves' calls (strace).
storage_test_packages=(util-linux python3 strace)

# Installs the named Debian packages that are missing. Elsewhere it can only name them.
require_packages() {
    if ! command -v dpkg-query >/dev/null || ! command -v apt-get >/dev/null; then
        echo "Ringway needs this system's equivalents of: $*" >&2
        return
    fi

    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null) =~ (^|$'\n')installed ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
        { echo "Could not install them. Install them by hand and try again." >&2; exit 1; }
}

# Runs a step of the release tool, which scripts/check-release and ./release build first.
release_tool() { dotnet "$root/tools/Ringway.Release/bin/Release/net10.0/Ringway.Release.dll" "$@"; }

# Builds a project or the solution for release, and is silent unless that fails.
build() {
    command -v dotnet >/dev/null || { echo "Ringway needs the .NET 10 SDK." >&2; exit 1; }
    local output
    output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || { echo "$output" >&2; exit 1; }
}
