#!/usr/bin/env bash
# Checks the whole project: formatting, the length of lines, a build without warnings, every test of the solution, and the
# published game in a real window. Needs the .NET 10 SDK. On Debian and its relatives it installs whatever else is missing.
# With --long the generated tests run their long rounds.
set -euo pipefail
cd "$(dirname "$0")"

# What the shell around it holds never changes what is checked: SOLVANE_SEEDS would shrink the generated rounds, and
# SOLVANE_EXECUTABLE would have the desktop tests play another game.
unset "${!SOLVANE_@}"
case "$*" in
  "") long= ;;
  --long) long=1 && export SOLVANE_LONG=1 ;;
  *) echo "Usage: $0 [--long]" >&2; exit 2 ;;
esac

# How long one test, and one check as a whole, may run before it fails. In the plain run the longest test takes a minute and a half,
# for it listens to the sound in real time, and the longest check, the game tests, two to three minutes, and nearly five on a machine
# busy with other work: the limits leave more than twice that, and a plain run that hangs still ends in some eleven minutes. In
# the long rounds the kill test alone takes some seven minutes, the desktop tests eight and a half and the game tests nearly forty,
# and a test that hangs is stopped by its own limit long before its check's.
if [[ -n $long ]]; then
  test_minutes=20 check_minutes=80
else
  test_minutes=4 check_minutes=10
fi

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en MSBUILDDISABLENODEREUSE=1

logs=artifacts/logs
results=artifacts/test-results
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
# a run that ends before all of them have a result can be told from one that passed. Where $cases is set, the tests listed
# must be just that many. A test that runs past its limit is stopped, and dotnet test names it.
run_tests() {
  local listed
  listed=$(count_listed "$@")
  echo "Tests listed: $listed"
  if ((listed == 0)); then
    echo "No test to run: the test adapter is missing, or the filter matches nothing."
    return 1
  fi
  if [[ -n ${cases:-} ]] && ((listed != cases)); then
    echo "The filter should pick $cases tests."
    return 1
  fi
  # An empty SOLVANE_LONG asks for the short round, which the long one must outnumber.
  [[ -z $long ]] || echo "Tests listed in the short round: $(SOLVANE_LONG='' count_listed "$@")"
  dotnet test "$@" -c Release --no-build --results-directory "$results" \
    --blame-hang-timeout "${test_minutes}m" --blame-hang-dump-type none
}

count_listed() {
  dotnet test "$@" -c Release --no-build --list-tests | { grep -c '^    ' || true; }
}

# The tests start the game from a working directory of their own. The start test carries the trait that picks it here.
try_published_game() {
  dotnet publish src/Solvane.Desktop -c Release -r linux-x64 --self-contained -warnaserror \
    --artifacts-path "$published/build" -o "$published/game"
  SOLVANE_EXECUTABLE=$published/game/Solvane cases=2 run_tests tests/Solvane.Desktop.Tests --filter Check=PublishedGame
}

# Lines of C# stay within the length that .editorconfig sets for them, in every .cs file that git tracks or would track.
check_line_length() {
  local LC_ALL=C.UTF-8 most files=() over status=0 file line rest
  most=$(awk -F ' *= *' '/^\[/ { cs = $0 == "[*.cs]" } cs && $1 == "max_line_length" { print $2 }' .editorconfig)
  while IFS= read -r -d '' file; do
    [[ ! -f $file ]] || files+=("$file") # leaving out one that is deleted but still in git's index
  done < <(git ls-files -z --cached --others --exclude-standard -- '*.cs')
  if [[ ! $most =~ ^[0-9]+$ ]] || ((${#files[@]} == 0)); then
    echo "No length of line to check against, or no .cs file to check."
    return 1
  fi
  echo "Lines checked against $most characters in ${#files[@]} files."

  # What each longer line holds past the length. Finding none is what passes.
  over=$(grep -noP "^.{$most}\K.+" "${files[@]}") || status=$?
  ((status != 1)) || return 0
  ((status == 0)) || return 1
  while IFS=: read -r file line rest; do
    echo "Too long: $file:$line has $((most + ${#rest})) characters"
  done <<<"$over"
  return 1
}

# Starts a check in the background, with a log of its own, in a process group of its own that holds whatever it starts.
names=() groups=()
check() {
  names+=("$1")
  set -m
  run_limited "${@:2}" </dev/null >"$logs/$1.log" 2>&1 &
  set +m
  groups+=($!)
}

# Runs a check within its limit. Past that its test hosts are stopped first, so that dotnet test still names the test that was
# running, and the check gets half a minute to say so. What is left of it goes with its process group.
run_limited() {
  local group=$BASHPID check timer finished status=0
  "$@" &
  check=$!
  sleep "${check_minutes}m" &
  timer=$!
  wait -n -p finished "$check" "$timer" || status=$?
  if [[ $finished == "$check" ]]; then
    kill "$timer"
    return "$status"
  fi

  echo "Over time: still running after $check_minutes minutes"
  pgrep -g "$group" -f '/testhost\.dll ' | xargs -r kill -KILL
  sleep 30 &
  wait -n "$check" "$!" || true
  return 1
}

# Ends what is left of each check, such as the X server of a test whose host was stopped, and on leaving early the checks
# themselves.
end_checks() {
  local group
  for group in "$@"; do
    kill -KILL -- "-$group" 2>/dev/null || true
  done
}
trap 'end_checks "${groups[@]}"' EXIT

# Adds up a figure of the closing lines of dotnet test, such as "Passed" or "Total", in the given logs.
count_tests() {
  cat "${@:2}" | { grep -oP "^(Passed|Failed)! .*?\b$1: +\K\d+" || true; } | awk '{ sum += $1 } END { print sum + 0 }'
}

# The tests that dotnet test names as running when their test host ended, whether it crashed or was stopped.
running_tests() {
  awk '/^The tests? running when the crash occurred:/ { found = 1; next } found && !NF { exit } found' "$1" | paste -sd ' '
}

# Names each test check that stopped a test or ran out of time, and each whose run ended before every listed test had a result,
# as when its test host crashed.
report_unfinished() {
  local name log listed ran running
  for name in "${names[@]}"; do
    log=$logs/$name.log
    running=$(running_tests "$log")
    if grep -q '^Over time:' "$log"; then
      echo "Over time: $name ran past the limit of $check_minutes minutes for a check${running:+, while $running was running}"
    elif grep -q 'The specified inactivity time of' "$log"; then
      echo "Hung: ${running:-a test of $name} ran past the limit of $test_minutes minutes for one test"
    fi
    listed=$(grep -oP '^Tests listed: \K\d+' "$log" || true)
    [[ -n $listed ]] || continue
    ran=$(count_tests Total "$log")
    ((ran >= listed)) || echo "Aborted: $name, $((listed - ran)) of its $listed tests did not run"
  done
}

# Names each skipped test and fails its check: every test is meant to run.
report_skipped() {
  local name test
  for name in "${names[@]}"; do
    (($(count_tests Skipped "$logs/$name.log") > 0)) || continue
    while read -r test; do
      echo "Skipped: $test, in $name"
    done < <(grep -oP '^  Skipped \K.+(?= \[[^]]*\]$)' "$logs/$name.log")
    [[ " ${failed[*]} " == *" $name "* ]] || failed+=("$name")
  done
}

# With --long, the long rounds must list more tests than the short ones, or the long round has not run.
report_short_long_round() {
  local short listed
  [[ -n $long ]] || return 0
  short=$(cat "$logs"/*.log | { grep -oP '^Tests listed in the short round: \K\d+' || true; } | awk '{ sum += $1 } END { print sum + 0 }')
  listed=$(cat "$logs"/*.log | { grep -oP '^Tests listed: \K\d+' || true; } | awk '{ sum += $1 } END { print sum + 0 }')
  if ((listed <= short)); then
    echo "Not long: --long lists $listed tests, and the short round as many as $short"
    failed+=(long-rounds)
  fi
}

rm -rf "$logs" "$results" "$published/game"
install_missing_packages
dotnet build Solvane.slnx -c Release -warnaserror

# The test projects of the solution, as MSBuild tells them from the rest. Each runs from the build above, and an old build of a
# project that has left the solution, still lying in artifacts/, runs no more.
test_projects=()
while read -r project; do
  [[ $(dotnet msbuild "$project" -getProperty:IsTestProject) != true ]] || test_projects+=("$project")
done < <(dotnet sln Solvane.slnx list | tail -n +3)
if ((${#test_projects[@]} == 0)); then
  echo "The solution holds no test project."
  exit 1
fi

mkdir -p "$logs"
check format dotnet format Solvane.slnx --verify-no-changes --no-restore
check line-length check_line_length
for project in "${test_projects[@]}"; do
  check "$(basename "$project" .csproj)" run_tests "$project"
done
check publish try_published_game

failed=()
for index in "${!groups[@]}"; do
  wait "${groups[index]}" || failed+=("${names[index]}")
  end_checks "${groups[index]}"
  unset 'groups[index]'
  echo "--- ${names[index]}"
  cat "$logs/${names[index]}.log"
done

echo
echo "$(count_tests Passed "$logs"/*.log) passed, $(count_tests Failed "$logs"/*.log) failed, $(count_tests Skipped "$logs"/*.log) skipped"
grep -h '^Too long:' "$logs/line-length.log" || true
report_skipped
report_unfinished
report_short_long_round
if ((${#failed[@]})); then
  echo "These checks failed: ${failed[*]}"
  exit 1
fi
