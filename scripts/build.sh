# Shared by the three commands. Sets $root and defines build.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# build PROJECT: compiles what is stale, and prints only what went wrong.
build() {
  command -v dotnet >/dev/null || { echo "Vellis needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2; return 1; }
  local output
  output=$(dotnet build "$root/$1" -c Release -v q --nologo -clp:NoSummary 2>&1) && return
  sed -E "s| \[[^]]*\.csproj\]$||; s|$root/||g" <<<"$output" | awk '!seen[$0]++' | head -n 60 >&2
  return 1
}
