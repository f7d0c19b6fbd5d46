#!/usr/bin/env bash
# Checks the whole project: formatting, a build without warnings, every test, and the published game in a real window.
# Needs the .NET 10 SDK. On Debian and its relatives it installs whatever else is missing.
# With --long the generated tests run their long rounds.
set -euo pipefail
cd "$(dirname "$0")"

# What the shell around it holds never changes what is checked: SOLVANE_SEEDS would shrink the generated rounds, and
# SOLVANE_EXECUTABLE would have the desktop tests play another game.
unset "${!SOLVANE_@}"
case "$*" in
  "") ;;
  --long) export SOLVANE_LONG=1 ;;
  *) echo "Usage: $0 [--long]" >&2; exit 2 ;;
esac

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en MSBUILDDISABLENODEREUSE=1

logs=artifacts/logs
published=$PWD/artifacts/self-contained

packages=(
  xvfb openbox xdotool wmctrl x11-utils imagemagick procps # a desktop for the tests, and the means to work it
  dbus-daemon dbus-bin dunst                               # a notification service on a private bus
  libgl1 libglx-mesa0 libgl1-mesa-dri                      # OpenGL without a graphics card
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
)

install_missing_packages() {
  if ! command -v apt-get >/dev/null; then
    echo "Without apt-get, please see to these yourself: ${packages[*]}"
    return
  fi

  local missing=() as_root=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# Runs a test project, or the tests of it that a filter picks. It first lists them, so that a run that finds none fails, and
# a run that ends before all of them have a result can be told from one that passed.
run_tests() {
  local listed
  listed=$(dotnet test "$@" -c Release --no-build --list-tests | { grep -c '^    ' || true; })
  echo "Tests listed: $listed"
  if ((listed == 0)); then
    echo "No test to run: the test adapter is missing, or the filter matches nothing."
    return 1
  fi
  dotnet test "$@" -c Release --no-build
}

# The tests start the game from a working directory of their own. The start test carries the trait that picks it here.
try_published_game() {
  dotnet publish src/Solvane.Desktop -c Release -r linux-x64 --self-contained -warnaserror \
    --artifacts-path "$published/build" -o "$published/game"
  SOLVANE_EXECUTABLE=$published/game/Solvane run_tests tests/Solvane.Desktop.Tests --filter Check=PublishedGame
}

# Starts a check in the background, with a log of its own.
names=() jobs=()
check() {
  names+=("$1")
  "${@:2}" >"$logs/$1.log" 2>&1 &
  jobs+=($!)
}

# Adds up a figure of the closing lines of dotnet test, such as "Passed" or "Total", in the given logs.
count_tests() {
  cat "${@:2}" | { grep -oP "^(Passed|Failed)! .*?\b$1: +\K\d+" || true; } | awk '{ sum += $1 } END { print sum + 0 }'
}

# Names each test check whose run ended before every listed test had a result, as when its test host crashed.
report_unfinished() {
  local name listed ran
  for name in "${names[@]}"; do
    listed=$(grep -oP '^Tests listed: \K\d+' "$logs/$name.log" || true)
    [[ -n $listed ]] || continue
    ran=$(count_tests Total "$logs/$name.log")
    ((ran >= listed)) || echo "Aborted: $name, $((listed - ran)) of its $listed tests did not run"
  done
}

rm -rf "$logs" "$published/game"
install_missing_packages
dotnet build Solvane.slnx -c Release -warnaserror

mkdir -p "$logs"
check format dotnet format Solvane.slnx --verify-no-changes --no-restore
for project in tests/*.Tests; do
  check "$(basename "$project")" run_tests "$project"
done
check publish try_published_game

failed=()
for index in "${!jobs[@]}"; do
  wait "${jobs[index]}" || failed+=("${names[index]}")
  echo "--- ${names[index]}"
  cat "$logs/${names[index]}.log"
done

echo
echo "$(count_tests Passed "$logs"/*.log) passed, $(count_tests Failed "$logs"/*.log) failed"
report_unfinished
if ((${#failed[@]})); then
  echo "These checks failed: ${failed[*]}"
  exit 1
fi
