# Shared by the commands at the top of the repository; they source it.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_TieredPGO=0 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libfontconfig1 fonts-quicksand libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)
screenless_packages=(xvfb xauth)
# For playing the Windows game here: Wine itself, and the parts of X that its window system loads when it starts.
windows_packages=(wine64 libxrender1 libxinerama1 libxcomposite1 libxxf86vm1)

# Installs those of the named Debian packages that are missing, and says which. Elsewhere it does nothing.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing ${missing[*]}"
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project or the solution, and speaks only if that fails. The projects form a chain, so more processes only cost time.
build() {
  local output
  output=$(dotnet build "$root/$1" -c Release -m:1 -v quiet -tl:off -clp:NoSummary 2>&1) || { sort -u <<<"$output" >&2; return 1; }
}

# The path of a built program.
built() { echo "$root/artifacts/bin/$1/release/$1.dll"; }

on_virtual_screen() { SDL_VIDEO_DRIVER=x11 xvfb-run -a -s '-screen 0 2560x1440x24' "$@"; }
