# Shared by play.sh, test.sh and playtest.sh.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The runtime sizes its nursery by the processor's cache, and where it cannot learn that, collects so often that loading crawls.
# 16 MB, in hexadecimal. Only the environment can set it.
export DOTNET_GCgen0size=1000000

# What SDL loads at run time, and the font for Chinese, Japanese and Korean.
game_packages=(
  libgl1 libgl1-mesa-dri libegl1 libx11-6 libxext6 libxi6 libxcursor1 libxrandr2 libxfixes3 libudev1 libasound2 fonts-unifont
)

is_installed() {
  # Newer Debian releases add "t64" to the names of some libraries.
  [[ $(dpkg-query -W -f '${Status}\n' "$1" "$1t64" 2>/dev/null) == *"install ok installed"* ]]
}

# Installs those of the named Debian packages that are missing. Other systems are left to their owners.
need_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing missing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || echo "The package lists could not all be refreshed; trying with what there is." >&2
  if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2; then
    echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
    return 1
  fi
}

# Builds a project or the solution, and speaks only when that fails.
build() {
  local output
  if ! output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1); then
    echo "$output" >&2
    return 1
  fi
}

# The path of a built program.
program() {
  echo "$root/artifacts/bin/$1/release/$1.dll"
}

# Compiles a program to native code ahead of time, so that it starts sooner, and becomes it.
# Where that compiler cannot be had, an ordinary build does the same job.
run_precompiled() {
  local name=${1##*/} place=$root/artifacts/precompiled
  echo "Building $name..." >&2
  if dotnet publish "$root/$1" -c Release --use-current-runtime --no-self-contained -p:PublishReadyToRun=true \
    -p:ArtifactsPath="$place" -o "$place/$name" -v quiet >/dev/null 2>&1; then
    exec dotnet "$place/$name/$name.dll" "${@:2}"
  fi
  build "$1"
  exec dotnet "$(program "$name")" "${@:2}"
}
