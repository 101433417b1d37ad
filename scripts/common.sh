# What play.sh, test.sh and tools.sh share. Sourced, with $root set to the repository.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

runtime_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libfontconfig1
  fonts-quicksand fonts-noto-core fonts-noto-cjk)
screen_packages=(xvfb xauth)

# need PACKAGE...: on Debian and its kin, names and installs those that are missing. Scripts started together take turns, and
# one that waited installs only what is still missing: none goes on while another's packages, fonts and all, are half there.
need() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  [[ -n $(missing "$@") ]] || return 0
  local turn=/tmp/glimmerhold-packages.lock
  if command -v flock >/dev/null && : 2>/dev/null >>"$turn"; then
    { flock 9 && install_missing "$@" 9>&-; } 9>>"$turn"
  else
    install_missing "$@"
  fi
}

# missing PACKAGE...: those that are not installed, a line each.
missing() {
  local installed package
  installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package; do
    [[ $'\n'$installed == *$'\n'"$package installed"* ]] || echo "$package"
  done
}

# install_missing PACKAGE...: installs those that are missing, after any other install that holds the package manager.
install_missing() {
  local missing=() as_root=()
  mapfile -t missing < <(missing "$@")
  ((${#missing[@]})) || return 0
  echo "Installing missing Debian packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  { update_lists && "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends \
    -o DPkg::Lock::Timeout="$lock_wait" "${missing[@]}"; } >&2 ||
    echo "Could not install them; going on without. To do it yourself: apt-get install ${missing[*]}" >&2
}

# How long, in seconds, an install waits for another program that holds the package manager, as one does at a machine's first boot.
lock_wait=600

# update_lists: brings the package lists up to date. The lists have no waiting lock of their own, so this waits, as the install does,
# for as long as another program holds them.
update_lists() {
  local output waited=0
  until output=$("${as_root[@]}" apt-get update -qq 2>&1); do
    [[ $output == *"Could not get lock"* ]] && ((waited < lock_wait)) || { echo "$output"; return 1; }
    sleep 2
    ((waited += 2))
  done
  [[ -z $output ]] || echo "$output"
}

# program NAME: the path of a project's Release build.
program() { echo "$root/artifacts/bin/$1/release/$1.dll"; }

# build FOLDER: builds the project in that folder, unless no source has changed since it was last built here.
build() {
  local name=${1##*/} output
  local stamp=$root/artifacts/$name.built
  if [[ -f $stamp && -f $(program "$name") &&
    -z $(find "$root/src" "$root/tools" "$root"/Directory.* -newer "$stamp" -print -quit) ]]; then
    return 0
  fi
  command -v dotnet >/dev/null || { echo "Glimmerhold needs the .NET 10 SDK: 'dotnet' was not found." >&2; return 1; }
  echo "Building $name..." >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.next" # dated before the build, so that an edit made during it still counts as a change
  output=$(dotnet build "$root/$1" -c Release -v q 2>&1) || { echo "$output" >&2; return 1; }
  mv "$stamp.next" "$stamp" 2>/dev/null || true
}

has_display() { [[ $OSTYPE != linux* || -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; }

# on_virtual_screen COMMAND...: runs it on a screen of its own, which ends with it.
on_virtual_screen() {
  need "${screen_packages[@]}"
  env -u WAYLAND_DISPLAY xvfb-run --auto-servernum --server-num=$((200 + RANDOM % 700)) \
    --server-args='-screen 0 1920x1200x24 -noreset' "$@"
}
