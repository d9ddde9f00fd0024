# Shared by ./play, ./test and ./bench: finds what a machine lacks, and installs it where apt can.
# A need is "Debian package:the command that succeeds once it is there". A program is run, not looked up:
# `command -v` also finds a file that cannot be run.

FONT=(
  "libfontconfig1:has_library libfontconfig.so.1"
  "fontconfig:fc-list --version"
  "fonts-wqy-microhei:has_chinese_font"
)
WINDOW=(
  "libx11-6:has_library libX11.so.6"
  "libxext6:has_library libXext.so.6"
  "libxcursor1:has_library libXcursor.so.1"
  "libxfixes3:has_library libXfixes.so.3"
  "libxi6:has_library libXi.so.6"
  "libxrandr2:has_library libXrandr.so.2"
)
VIRTUAL_SCREEN=(
  "xvfb:Xvfb -help"
  "xdotool:xdotool --version"
)
# Sets the clock of one program, for the tests of a clock that is set back.
FAKE_CLOCK=(
  "libfaketime:has_fake_clock"
)

has_library() { PATH=$PATH:/sbin:/usr/sbin ldconfig -p | grep -F "$1"; }

# Each path is tried by itself: a pattern that matches nothing stays as it is, and names no file.
has_fake_clock() {
  local path
  for path in /usr/lib/*/faketime/libfaketime.so.1 /usr/lib/faketime/libfaketime.so.1; do
    [ -e "$path" ] && return 0
  done
  return 1
}

has_chinese_font() { fc-list : family | grep -E 'Noto Sans CJK SC|Microsoft YaHei|PingFang SC|WenQuanYi Micro Hei'; }

fail() {
  echo "$1" >&2
  exit 1
}

need_sdk() {
  dotnet --list-sdks 2>/dev/null | grep -E '^[1-9][0-9]\.' >/dev/null ||
    fail "Install the .NET 10 SDK first: https://dotnet.microsoft.com/download"
  export DOTNET_NOLOGO=1
}

need_packages() {
  [ "$(uname)" = Linux ] || return 0
  local need missing=() as_root=()
  for need in "$@"; do
    ${need#*:} >/dev/null 2>&1 || missing+=("${need%%:*}")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo)
  command -v apt-get >/dev/null && command -v "${as_root[0]:-apt-get}" >/dev/null ||
    fail "Install these first (the names are Debian's): ${missing[*]}"

  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "That failed. Install them by hand and try again: ${missing[*]}"
}

# Whether a restore has packages to fetch: none was made in this clone yet, or the packages folder has lost one
# that a restore here used. NuGet rewrites nothing when it has nothing to do, so the age of its files tells nothing.
must_download() {
  local records file
  records=("$(dirname "${BASH_SOURCE[0]}")"/../artifacts/obj/*/project.nuget.cache)
  [ -e "${records[0]}" ] || return 0
  while IFS= read -r file; do
    [ -e "$file" ] || return 0
  done < <(sed -n 's/^ *"\(.*\.nupkg\.sha512\)",\{0,1\}$/\1/p' "${records[@]}")
  return 1
}

# A restore is silent, for minutes on a slow line.
say_if_downloading() {
  if must_download; then
    echo "The first run downloads about $1 of packages before it builds." >&2
  fi
}

# The program replaces this shell, so Ctrl-C and SIGTERM reach it and it can save.
build_and_run() {
  local project=$1 name output
  shift
  name=$(basename "$project")
  output=$(dotnet build "$project" --configuration Release --verbosity quiet 2>&1) || fail "$output"
  exec dotnet "$project/../../artifacts/bin/$name/release/$name.dll" "$@"
}
