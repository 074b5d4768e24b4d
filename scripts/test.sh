#!/usr/bin/env bash
# Builds everything once, runs the window smoke run under Xvfb, then every test.
# Ends with one line "N passed, N failed" and a non-zero exit status when anything failed.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
cd "$root"
# shellcheck source=scripts/packages.sh
. "$root/scripts/packages.sh"
# shellcheck source=scripts/publish.sh
. "$root/scripts/publish.sh"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

logs="$root/out/test-logs"
app="$root/out/app/zintra.dll"
smoke_script="$root/tests/smoke/first-screen.script"
test_timeout="${ZINTRA_TEST_TIMEOUT:-3000}"

passed=0
failed=0

finish() {
  local status=$?
  # An abort of this script itself is a failure too, so the closing line never reads all green.
  if [ "$status" -ne 0 ] && [ "$failed" -eq 0 ]; then failed=1; fi
  [ -d "$logs" ] && echo "Logs: $logs"
  echo "$passed passed, $failed failed"
  if [ "$failed" -ne 0 ]; then exit 1; fi
  exit 0
}
trap finish EXIT

step() { printf '==> %s\n' "$*"; }

rm -rf "$logs"
mkdir -p "$logs"

step "packages"
if ! ensure_packages "${RUNTIME_PACKAGES[@]}"; then
  failed=$((failed + 1))
  exit 1
fi

step "build (Release)"
if ! dotnet build Zintra.sln -c Release -v q -nologo -nodeReuse:false >"$logs/build.log" 2>&1; then
  grep -E ': error ' "$logs/build.log" | sed "s|$root/||" | sort -u | head -n 60 || true
  grep -qE ': error ' "$logs/build.log" || tail -n 30 "$logs/build.log"
  echo "build failed"
  failed=$((failed + 1))
  exit 1
fi

step "publish the app (ReadyToRun)"
if ! publish_ready_to_run app "$root/out/app" "$logs/publish.log"; then
  grep -E ': error ' "$logs/publish.log" | sed "s|$root/||" | sort -u | head -n 60 || tail -n 30 "$logs/publish.log"
  echo "publish failed"
  failed=$((failed + 1))
  exit 1
fi

step "window smoke run (Xvfb)"
smoke_dir="$logs/smoke"
mkdir -p "$smoke_dir"
smoke_data=$(mktemp -d "${TMPDIR:-/tmp}/zintra-smoke-data.XXXXXX")
run_smoke() {
  (
    cd "$smoke_dir"
    timeout -k 10 120 xvfb-run -a -s "-screen 0 1280x1024x24" \
      dotnet "$app" --data-dir "$smoke_data" --script "$smoke_script"
  ) </dev/null >"$logs/smoke.log" 2>&1
}
smoke_status=0
run_smoke || smoke_status=$?
# xvfb-run -a can lose a race for a display number to another X server starting at the same
# moment; the app then finds no display. One more try tells that apart from a real fault.
if [ "$smoke_status" -ne 0 ] && [ "$smoke_status" -ne 124 ] && grep -q "open display" "$logs/smoke.log"; then
  echo "the virtual screen was not ready; trying the smoke run once more"
  smoke_status=0
  run_smoke || smoke_status=$?
fi
rm -rf "$smoke_data"
if [ "$smoke_status" -ne 0 ]; then
  if [ "$smoke_status" -eq 124 ]; then
    echo "smoke run timed out after 120 s"
  else
    echo "smoke run exited with status $smoke_status"
  fi
  grep -v '^ALSA lib ' "$logs/smoke.log" | tail -n 20 || true
  failed=$((failed + 1))
fi
# The screenshot is checked by WindowSmokeTests; a missing file fails that test.
export ZINTRA_SMOKE_SCREENSHOT="$smoke_dir/smoke.png"

step "dotnet test"
test_status=0
# No DISPLAY: tests are headless and must not reach for a window.
env -u DISPLAY timeout -k 30 "$test_timeout" \
  dotnet test Zintra.sln -c Release --no-build -nologo \
    --logger "trx;LogFilePrefix=results" --results-directory "$logs/results" \
  </dev/null >"$logs/test.log" 2>&1 || test_status=$?

trx_files=()
if [ -d "$logs/results" ]; then
  while IFS= read -r -d '' f; do trx_files+=("$f"); done < <(find "$logs/results" -name '*.trx' -print0)
fi

counter() { # counter NAME FILE: one attribute of the trx <Counters> element
  grep -o '<Counters [^>]*>' "$2" | grep -o " $1=\"[0-9]*\"" | grep -o '[0-9]*' || echo 0
}

run_passed=0
run_failed=0
for f in ${trx_files[@]+"${trx_files[@]}"}; do
  run_passed=$((run_passed + $(counter passed "$f")))
  for name in failed error timeout aborted; do
    run_failed=$((run_failed + $(counter "$name" "$f")))
  done
done
passed=$((passed + run_passed))
failed=$((failed + run_failed))

if [ "$run_failed" -gt 0 ]; then
  # The console logger prints each failure as a "Failed <name>" block with its message and stack.
  awk '/^[[:space:]]+Failed [^ ]+ \[/ { show = 1 }
       /^[[:space:]]+Passed [^ ]+ \[/ { show = 0 }
       /^[[:space:]]*(Failed!|Passed!|Total tests|Test Run|Results File)/ { show = 0 }
       show' "$logs/test.log" | head -n 300
fi

if [ "$test_status" -ne 0 ] && [ "$run_failed" -eq 0 ]; then
  # dotnet test failed without a failing test: host crash, time-out or no test project ran.
  if [ "$test_status" -eq 124 ]; then
    echo "dotnet test timed out after $test_timeout s"
    tail -n 30 "$logs/test.log"
  else
    # A crashed test host is reported first, with the crashing frames right after.
    head -n 25 "$logs/test.log"
  fi
  failed=$((failed + 1))
elif [ "${#trx_files[@]}" -eq 0 ]; then
  echo "dotnet test produced no results"
  tail -n 30 "$logs/test.log"
  failed=$((failed + 1))
elif [ "$run_passed" -eq 0 ] && [ "$run_failed" -eq 0 ]; then
  echo "no test ran"
  failed=$((failed + 1))
fi
