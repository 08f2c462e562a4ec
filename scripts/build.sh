# Sourced by play.sh, dev.sh and test.sh.

# fetch_ahead_compiler ROOT: fetches the compiler that compiles the programs ahead where it can; without it they start slower.
fetch_ahead_compiler() {
  if ! dotnet restore "$1/tools/AheadCompiler" -v quiet >/dev/null 2>&1; then
    echo "The ahead compiler could not be fetched, so the game starts on code compiled just in time." >&2
  fi
}

# build_when_needed ROOT PROJECT: builds a project folder in Release unless nothing has changed since it last did.
build_when_needed() {
  local root=$1 project=$1/$2 log
  local stamp=$project/bin/Release/.built
  if [[ -f $stamp && -z $(find "$root/src" "$project" "$root"/Directory.* \( -name bin -o -name obj \) -prune \
    -o -newer "$stamp" -print -quit) ]]; then
    return 0
  fi

  echo "Building..." >&2
  fetch_ahead_compiler "$root"
  if ! log=$(dotnet build "$project" -c Release -v quiet 2>&1); then
    echo "$log" >&2
    exit 1
  fi
  touch "$stamp"
}
