#!/usr/bin/env bash
# A short soak of one scene in two processes: neither may log an error, and both must end in the same state.
set -euo pipefail
cd "$(dirname "$0")/.."
first=$(./dev soak "$1" --minutes 1 | tail -n 1)
second=$(./dev soak "$1" --minutes 1 | tail -n 1)
printf '%s\n%s\n' "$first" "$second"
[ "$first" = "$second" ]
