# Sourced by run.sh, test.sh and bench.sh: builds a program compiled ahead of time (ReadyToRun),
# so neither start-up nor a game's first crash, score or burst waits for the JIT. The program
# carries its own runtime, compiled with it into one composite image: only then can the
# framework's generic code made for the games' own types (lists of their structs, sorts of their
# keys, the JSON readers) be compiled ahead too, instead of at a game's first load.

# The runtime identifier of this machine, or nothing where no ahead-of-time compiler is served.
machine_rid() {
  case "$(uname -m)" in
    x86_64) echo linux-x64 ;;
    aarch64 | arm64) echo linux-arm64 ;;
    *) echo "" ;;
  esac
}

# publish_ready_to_run PROJECT OUT_DIR LOG : publishes PROJECT (Release) into OUT_DIR. On a machine
# with no known runtime identifier it is published as plain IL, which runs the same, only slower
# to warm up.
publish_ready_to_run() {
  local project=$1 out=$2 log=$3 rid
  rid=$(machine_rid)
  local args=(publish "$project" -c Release -o "$out" -v q -nologo -nodeReuse:false)
  if [ -n "$rid" ]; then
    args+=(-r "$rid" --self-contained true -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true)
  fi
  dotnet "${args[@]}" >"$log" 2>&1
}

# publish_or_exit PROJECT OUT_DIR : publishes as above; on failure prints the errors and exits 1.
publish_or_exit() {
  local log
  log=$(mktemp "${TMPDIR:-/tmp}/zintra-build.XXXXXX")
  if ! publish_ready_to_run "$1" "$2" "$log"; then
    grep -E ': (error|warning) ' "$log" | sort -u >&2 || tail -n 30 "$log" >&2
    echo "Build failed (full log: $log)" >&2
    exit 1
  fi
  rm -f "$log"
}
