# Shared by ./play, ./test and ./playtest. It prints only to stderr, and only when there is something to say.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian packages: what the game needs, and what tests and playtests need besides.
game_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1
  fonts-quicksand fonts-dejavu-core fonts-droid-fallback)
tool_packages=(xvfb xauth xdotool)

command -v dotnet >/dev/null || { echo "Greenreach needs the .NET 10 SDK, and dotnet is not on the PATH." >&2; exit 1; }

# Installs those of the named packages that are missing. Other systems are left to bring their own.
install_missing() {
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qx "$package installed" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "They could not be installed; trying without them." >&2
}

# Builds a project, given by its path in the repository. The projects form a chain, so more nodes would only cost time.
build() {
  local output
  [ -d "$root/artifacts" ] || echo "Building for the first time, which takes a minute." >&2
  output=$(dotnet build "$root/$1" -c Release -v quiet -maxCpuCount:1 2>&1) || { echo "$output" >&2; exit 1; }
}

# Builds a project and becomes its program, so that signals reach it.
run() {
  local name=${1##*/}
  build "$1"
  shift
  exec dotnet "$root/artifacts/bin/$name/release/$name.dll" "$@"
}
