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

  mkdir -p "$root/artifacts"
  touch "$stamp.$$"
  if ! dotnet build "$root/$1" -c Release -v q -clp:ErrorsOnly >"$stamp.log" 2>&1; then
    rm -f "$stamp.$$"
    sort -u "$stamp.log" >&2
    fail "$name did not build."
  fi
  mv "$stamp.$$" "$stamp"
}
