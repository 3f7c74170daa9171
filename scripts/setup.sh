# Sourced by ./play, ./test and ./dev: installs what a Debian machine lacks and builds a project.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

game_packages=(
  libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libasound2
  libfontconfig1 fonts-vollkorn fonts-open-sans fonts-noto-cjk
)
virtual_screen_packages=(xvfb xauth xdotool x11-apps)
# What compiling the game to machine code links with.
native_build_packages=(gcc libc6-dev)

is_installed() {
  # Newer releases carry some libraries under the same name plus "t64".
  [[ $(dpkg-query -W -f='${Status}\n' "$1" "$1t64" 2>/dev/null) == *"ok installed"* ]]
}

install_missing() {
  command -v apt-get >/dev/null || return 0
  local missing=() as_root=() package
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing system packages: ${missing[*]}" >&2
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Says nothing unless the build fails, and then ends on a line that says so.
build() {
  quietly "The build of $1" dotnet build "$root/$1" --configuration Release --verbosity quiet
}

quietly() {
  local what=$1 output
  shift
  command -v dotnet >/dev/null || { echo "Vellmarch needs the .NET 10 SDK: dotnet is not on the PATH." >&2; exit 1; }
  output=$("$@" 2>&1) || {
    echo "$output" >&2
    echo "$what failed." >&2
    exit 1
  }
}

# Builds the game as players get it and sets $game to the command that starts it: compiled to machine code on Linux,
# which has to be done on the system that it is for, and elsewhere the build that dotnet runs.
build_game() {
  local platform
  case "$(uname -sm)" in
    "Linux x86_64") platform=linux-x64 ;;
    "Linux aarch64") platform=linux-arm64 ;;
    *)
      build src/desktop
      game=(dotnet "$root/artifacts/bin/Vellmarch.Desktop/release/Vellmarch.dll")
      return
      ;;
  esac
  install_missing "${native_build_packages[@]}"
  quietly "Compiling the game to machine code" dotnet publish "$root/src/desktop" --configuration Release \
    --runtime "$platform" -p:Native=true --verbosity quiet
  game=("$root/artifacts/publish/Vellmarch.Desktop/release_$platform/Vellmarch")
}

on_virtual_screen() {
  xvfb-run --auto-servernum --server-args='-screen 0 2560x1440x24 -noreset' "$@"
}
