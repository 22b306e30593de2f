# Shared by ./run, ./test and ./dev: system packages, the build and a virtual screen.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Everything below builds with the SDK, and without it the shell's own complaint names neither it nor where it comes from.
if ! command -v dotnet >/dev/null; then
  echo "Fogline needs the .NET 10 SDK and finds no dotnet command on the PATH. Get the SDK from Microsoft's .NET" \
    "download page, https://dotnet.microsoft.com/download/dotnet/10.0, then try again." >&2
  exit 1
fi

play_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libfontconfig1
  fonts-quicksand fonts-noto-cjk)
test_packages=(xvfb xauth xdotool strace)

# Installs those of the named Debian packages that are missing, showing apt's progress; elsewhere it only names them.
# Without root or sudo it names the one command to run as root, and stops.
need() {
  if ! command -v dpkg-query >/dev/null; then
    [ "$(uname)" != Linux ] || echo "If Fogline does not start, install your system's equivalents of: $*" >&2
    return 0
  fi
  local package missing=() as_root=()
  for package in "$@"; do
    [ "$(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  if [ "$(id -u)" != 0 ]; then
    if command -v sudo >/dev/null && { [ -t 0 ] || sudo -n true 2>/dev/null; }; then
      as_root=(sudo)
    else
      echo "Fogline needs some system packages. Run this as root, then try again:" >&2
      echo "  apt-get update && apt-get install --no-install-recommends ${missing[*]}" >&2
      exit 1
    fi
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y --no-install-recommends "${missing[@]}" >&2
}

# Builds a project or the solution, and speaks only if that fails.
build() {
  local output
  output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || { echo "$output" >&2; return 1; }
}

program() { echo "$root/artifacts/bin/$1/release/$1.dll"; }

# Runs a command on the present display, or on a virtual one if there is none.
on_a_screen() {
  if [ "$(uname)" != Linux ] || [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
    "$@"
  else
    need "${test_packages[@]}"
    xvfb-run --auto-servernum --server-num=$((100 + RANDOM % 800)) --server-args='-screen 0 1280x1024x24' "$@"
  fi
}
