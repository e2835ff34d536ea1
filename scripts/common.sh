# Set-up shared by ./play, ./check and ./tool. Sourced, with $root set to the repository.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the .NET SDK needs when it was unpacked from an archive. ICU's package name carries its version.
sdk_packages=(ca-certificates libssl3 'libicu[0-9][0-9]')
game_packages=("${sdk_packages[@]}" fonts-noto-core fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri
  libasound2 libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)
screen_packages=(xvfb xauth xdotool)

is_installed() {
  # Newer Debian releases renamed some libraries with a t64 suffix.
  [[ $(dpkg-query -W -f '${db:Status-Status} ' "$1" "$1t64" 2>/dev/null) =~ (^| )installed ]]
}

# Installs whichever of the given Debian packages are missing, or names them if it cannot.
install_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  {
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  } >/dev/null || echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
}

require_dotnet() {
  command -v dotnet >/dev/null && return
  echo "Fenna needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# Runs `dotnet build` or `dotnet publish` on a project or the solution, and speaks only if that fails.
compile() {
  local output
  require_dotnet
  output=$(dotnet "$1" "$root/$2" -c Release -v q 2>&1) && return
  echo "$output" >&2
  exit 1
}

# Runs one of the programs in src/, building it first if any source is newer than its last build.
run_program() {
  local name=$1 stamp=$root/artifacts/$1.built program=$root/artifacts/publish/$1/release/$1.dll
  shift
  if [[ ! -f $program || ! -f $stamp || -n $(find "$root/src" "$root"/*.props -newer "$stamp" -print -quit) ]]; then
    echo "Building $name" >&2
    mkdir -p "$root/artifacts"
    touch "$stamp.$$"
    (compile publish "src/$name") || { rm "$stamp.$$"; exit 1; }
    mv "$stamp.$$" "$stamp"
  fi
  # Pictures are freed once the GPU has them. With a heap for each thread, glibc could not use that memory again;
  # and a fixed threshold keeps each large picture in memory of its own, which goes back to the system when freed.
  export MALLOC_ARENA_MAX=2 MALLOC_MMAP_THRESHOLD_=131072
  exec dotnet "$program" "$@"
}
