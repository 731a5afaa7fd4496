# Shared by ./run, ./test and ./dev.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

game_packages=(libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 fonts-quicksand fonts-noto-cjk
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)
test_packages=(xvfb xdotool)

# Installs those of the named Debian packages that are missing. Other Linux systems are told what to look for.
need_packages() {
  [[ $(uname) == Linux ]] || return 0
  if ! command -v apt-get >/dev/null; then
    echo "If something fails to start, install your system's equivalents of: $*" >&2
    return 0
  fi
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing missing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project, silently unless that fails. Nothing is done while no source is newer than the last build.
build() {
  local stamp="$root/artifacts/$(basename "$1").built" output
  if [[ -f $stamp && -z $(find "$root"/{src,tools,tests} "$root"/Directory.* -newer "$stamp" -print -quit) ]]; then
    return 0
  fi
  command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed: https://dot.net" >&2; exit 1; }
  mkdir -p "$root/artifacts" && touch "$stamp.new"
  # The projects form a chain, so more build processes would only cost their start-up; and so would an idle restore.
  local options=(-c Release -v quiet -maxCpuCount:1)
  if [[ -f $stamp && -z $(find "$root"/{src,tools,tests}/*/*.csproj "$root"/Directory.* -newer "$stamp") ]]; then
    options+=(--no-restore)
  fi
  output=$(dotnet build "$root/$1" "${options[@]}" 2>&1) || { sort -u <<<"$output" >&2; exit 1; }
  mv "$stamp.new" "$stamp"
}
