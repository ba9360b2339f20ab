# Shared by the three commands. Sets $root and defines build, stale and compile_ahead.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# quietly VERB PROJECT [ARGS...]: runs dotnet build or publish, and prints only what went wrong.
quietly() {
  command -v dotnet >/dev/null || { echo "Vellis needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2; return 1; }
  local verb=$1 project=$2 output
  shift 2
  output=$(dotnet "$verb" "$root/$project" -c Release -v q --nologo -clp:NoSummary "$@" 2>&1) && return
  sed -E "s| \[[^]]*\.csproj\]$||; s|$root/||g" <<<"$output" | awk '!seen[$0]++' | head -n 60 >&2
  return 1
}

# build PROJECT: compiles what is stale.
build() { quietly build "$1"; }

# compile_ahead PROJECT FOLDER: builds PROJECT into FOLDER with its code compiled ahead of time for this machine, so
# that a start spends no time compiling it. Content stays where it is: the program finds it above the folder.
compile_ahead() {
  local system
  case "$(uname -s)-$(uname -m)" in
    Linux-x86_64) system=linux-x64 ;;
    Linux-aarch64 | Linux-arm64) system=linux-arm64 ;;
    Darwin-arm64) system=osx-arm64 ;;
    Darwin-x86_64) system=osx-x64 ;;
    MINGW* | MSYS* | CYGWIN*) system=win-x64 ;;
    *) build "$1" && rm -rf "$2" && mkdir -p "$2" && cp -r "$root/artifacts/bin/$(basename "$1")/release/." "$2" && return ;;
  esac
  quietly publish "$1" -r "$system" --self-contained false -p:PublishReadyToRun=true -p:CopyContent=false -o "$2"
}

# stale STAMP [FOLDER...]: true when STAMP is missing, or any source, content or project file (or one in the folders
# named) is newer than it. Folders count too, so that a file removed is seen. What the build itself writes
# (artifacts/, content/generated/) is left out.
stale() {
  local stamp=$1
  shift
  [ -f "$stamp" ] || return 0
  [ -n "$(find "$@" "$root/src" "$root/tools/Vellis.Assets" "$root/content" "$root/scripts/build.sh" \
    "$root"/Directory.* "$root"/*.slnx "$root"/global.json "$root"/[Nn]u[Gg]et.[Cc]onfig \
    -path "$root/content/generated" -prune -o -newer "$stamp" -print -quit 2>/dev/null)" ]
}

# ready PROJECT FOLDER: compiles PROJECT ahead of time into FOLDER unless nothing has changed since it last did, and
# fills the content cache with what loading each scene would build. The stamp is taken before the build, so that a
# change made while it runs is seen by the next one.
ready() {
  stale "$2/.built" "$root/$1" || return 0
  mkdir -p "$2"
  date >"$2/.building"
  compile_ahead "$1" "$2"
  fill_cache "$2"
  mv "$2/.building" "$2/.built"
}

# fill_cache FOLDER: the game in FOLDER loads every scene once without a window, then each again in a process of its own
# to note the code that a start compiles for it. A fault in it is left for the game to report, so that a scene that
# cannot load does not stop the others from being played.
fill_cache() {
  local game=$1/Vellis.Desktop.dll
  [ -f "$game" ] || return 0
  dotnet "$game" --fill-cache >/dev/null 2>&1 || echo "Could not prepare every scene ahead; they will be prepared as they load." >&2
}
