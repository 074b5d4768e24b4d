#!/usr/bin/env bash
# Runs Zintra in its window. Arguments go to the app unchanged (see README.md).
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
# shellcheck source=scripts/packages.sh
. "$root/scripts/packages.sh"
# shellcheck source=scripts/publish.sh
. "$root/scripts/publish.sh"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

ensure_packages "${RUNTIME_PACKAGES[@]}"

publish_or_exit "$root/app" "$root/out/app"

app="$root/out/app/zintra.dll"
[ -f "$app" ] || { echo "Build produced no $app" >&2; exit 1; }

headless=0
for arg in "$@"; do [ "$arg" = "--headless" ] && headless=1; done

if [ -z "${DISPLAY:-}" ] && [ "$headless" = 0 ]; then
  echo "No DISPLAY: starting a virtual screen (xvfb-run). The window is invisible there;" >&2
  echo "use --screenshot PATH (or a --script with screenshot lines) to see what it shows." >&2
  exec xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$app" "$@"
fi
exec dotnet "$app" "$@"
