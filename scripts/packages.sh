# Sourced by run.sh and test.sh: Debian packages the window needs, and installing the missing ones.

# "a|b" means either package will do (the name changed between Debian releases); the first is installed.
RUNTIME_PACKAGES=(
  xvfb xauth
  libgl1-mesa-dri libglx-mesa0
  libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libxxf86vm1
  "libasound2|libasound2t64"
  fonts-dejavu-core
)

package_installed() {
  dpkg -s "$1" 2>/dev/null | grep -q '^Status: install ok installed'
}

# ensure_packages PKG... : installs what is missing when root or with passwordless sudo;
# otherwise prints the command to run and returns 1.
ensure_packages() {
  if ! command -v dpkg >/dev/null 2>&1; then
    echo "note: no dpkg here; make sure these are installed: $*" >&2
    return 0
  fi
  local missing=() alts=() want alt found
  for want in "$@"; do
    found=0
    IFS='|' read -r -a alts <<<"$want"
    for alt in "${alts[@]}"; do
      if package_installed "$alt"; then found=1; break; fi
    done
    [ "$found" = 1 ] || missing+=("${alts[0]}")
  done
  [ "${#missing[@]}" -eq 0 ] && return 0

  local sudo=()
  if [ "$(id -u)" -ne 0 ]; then
    if command -v sudo >/dev/null 2>&1 && sudo -n true 2>/dev/null; then
      sudo=(sudo -n)
    else
      echo "Missing packages: ${missing[*]}" >&2
      echo "Install them with: sudo apt-get update && sudo apt-get install -y --no-install-recommends ${missing[*]}" >&2
      return 1
    fi
  fi
  echo "Installing missing packages: ${missing[*]}" >&2
  local log
  log=$(mktemp "${TMPDIR:-/tmp}/zintra-apt.XXXXXX")
  if ! { "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get update -q &&
         "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -q --no-install-recommends "${missing[@]}"; } \
       </dev/null >"$log" 2>&1; then
    tail -n 20 "$log" >&2
    echo "Package installation failed (full log: $log)" >&2
    return 1
  fi
  rm -f "$log"
}
