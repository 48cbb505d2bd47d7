# Set-up shared by ./play, ./test and ./tool. Everything here writes to stderr only.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's names.
text_packages=(libfontconfig1 fonts-quicksand fonts-noto-core fonts-noto-cjk)
window_packages=(libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 libgl1 libegl1 libgl1-mesa-dri)
test_packages=(xvfb xauth xdotool x11-utils)

fail() {
  echo "$*" >&2
  exit 1
}

# Installs those of the given packages that are missing, or names them when it may not. Other systems are left alone.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query --show --showformat '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qxF "$package installed" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  local advice="Some system packages are missing. Install them with: sudo apt-get install ${missing[*]}"
  if ((EUID != 0)); then
    sudo -n true 2>/dev/null || fail "$advice"
    as_root=(sudo -n)
  fi
  echo "Installing ${missing[*]}" >&2
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  "${apt[@]}" update >&2 || true
  "${apt[@]}" install --no-install-recommends "${missing[@]}" >&2 </dev/null || fail "$advice"
}

need_dotnet() {
  command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed, and 'dotnet' is not on the PATH."
}

# run_release PROJECT_FOLDER ARGUMENT...: builds the project unless nothing has changed since, then becomes it.
run_release() {
  local project=$1 name=${1##*/}
  shift
  local program=$root/artifacts/bin/$name/release/$name.dll stamp=$root/artifacts/$name.built
  need_dotnet
  if [[ ! -f $program || ! -f $stamp ]] || changed_since "$stamp"; then
    mkdir -p "$root/artifacts"
    rm -f "$stamp"
    # Stamped before the build, so that an edit made meanwhile is not missed.
    touch "$stamp.$$"
    local log
    if ! log=$(dotnet build "$root/$project" --configuration Release --verbosity quiet 2>&1 </dev/null); then
      rm "$stamp.$$"
      fail "$log"
    fi
    mv "$stamp.$$" "$stamp"
  fi
  exec dotnet "$program" "$@"
}

# Folders count too, which shows a deleted file.
changed_since() {
  [[ -n $(find "$root"/{src,tools,data,assets,*.props} -newer "$1" -print -quit 2>/dev/null) ]]
}
