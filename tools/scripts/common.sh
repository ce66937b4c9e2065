# What play, check and dev share. Sourced, not run.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$1" >&2
  exit 1
}

# Even a build with nothing to do takes seconds, so it is skipped when no source is newer than the last one.
build_if_changed() {
  local name stamp
  name=$(basename "$1")
  stamp="$root/artifacts/$name.built"
  if [[ -f $stamp && -f $root/artifacts/bin/$name/release/$name.dll ]] &&
    [[ -z $(find "$root"/{src,tools,tests/Brasqua.Testing} "$root"/*.props -newer "$stamp" -print -quit) ]]; then
    return
  fi

  need_dotnet
  echo "Building $name" >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.$$"
  if ! dotnet build "$root/$1" -c Release -v q -clp:ErrorsOnly >"$stamp.log" 2>&1; then
    rm -f "$stamp.$$"
    sort -u "$stamp.log" >&2
    fail "$name did not build."
  fi
  mv "$stamp.$$" "$stamp"
}

# Drawing (Skia, OpenGL, X11), as Debian names them. The game ships its own fonts.
game_packages=(libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)

# What ./dev fonts makes the shipped fonts from.
font_packages=(fonts-quicksand fonts-comfortaa fonts-noto-cjk fonttools)

need_dotnet() {
  [[ $(dotnet --list-sdks 2>/dev/null) =~ (^|$'\n')[1-9][0-9]\. ]] ||
    fail "Brasqua needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
}

# Does nothing on a system without apt, where the README says what is needed.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status} ' "$package" 2>/dev/null) =~ (^| )installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "Could not install them. As root, run: apt-get install ${missing[*]}"
}
