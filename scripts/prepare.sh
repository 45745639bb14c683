# Shared by play, test and bench: installs what the machine lacks, and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet >/dev/null || { echo "Install the .NET 10 SDK first." >&2; exit 1; }

# Installs those of the named Debian packages that are missing. Without apt it does nothing: the game then says what it lacks.
need_packages() {
  command -v apt-get >/dev/null || return 0
  local missing=() sudo=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed" ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || sudo=(sudo)
  echo "Installing ${missing[*]}..." >&2
  { "${sudo[@]}" apt-get update -qq && "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"; } >/dev/null ||
    echo "That failed; please install ${missing[*]} yourself." >&2
}

need_runtime_packages() {
  need_packages fontconfig fonts-lxgw-wenkai libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2
}

need_window_tools() {
  need_packages xvfb xdotool xclip
  [[ $(uname) != Linux ]] || { command -v Xvfb && command -v xdotool && command -v xclip; } >/dev/null ||
    { echo "Install Xvfb, xdotool and xclip first." >&2; exit 1; }
}

# Builds a project in Release, and is silent unless that fails.
build() {
  local output
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
}
