#!/usr/bin/env bash
# Runs the benchmarks on the app as the player gets it (compiled ahead of time). Arguments go to
# the bench unchanged: engine, physics, scenes [SCENE...], window [SCENE...] or all (see README.md).
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
# shellcheck source=scripts/packages.sh
. "$root/scripts/packages.sh"
# shellcheck source=scripts/publish.sh
. "$root/scripts/publish.sh"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

ensure_packages "${RUNTIME_PACKAGES[@]}"

publish_or_exit "$root/bench" "$root/out/bench"

bench="$root/out/bench/zintra-bench.dll"
if [ "${1:-}" = "window" ] && [ -z "${DISPLAY:-}" ]; then
  exec xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$bench" "$@"
fi
exec dotnet "$bench" "$@"
