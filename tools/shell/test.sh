# ./dev test. Every stage runs even if an earlier one fails, unless the build does. The stages after the build run side by
# side, each into a log of its own, and their logs are told in order once all have ended.

passed=0
failed=0
started=()
logs=$root/artifacts/test-logs

# The test classes of the folders under tests/ that run each in a process of their own. The game keeps its run in static
# fields, so the tests of one process run one after another; whatever these folders leave out runs in one more process.
test_groups=(desktop platform scenes game/battle game/world game/state "game/dialogue game/equipment" "game/screens game/shop")
# A class that takes as long as a group by itself.
test_alone=(RandomPlayTests)

# Runs a command as one check.
stage() {
  echo "== $1" >&2
  if "${@:2}" >&2; then
    passed=$((passed + 1))
  else
    failed=$((failed + 1))
    echo "FAILED: $1" >&2
    return 1
  fi
}

# Starts a stage beside the others; tell_stage gives its outcome.
start_stage() {
  (
    status=0
    "${@:2}" || status=$?
    echo "$status" >"$logs/$1.rc"
  ) >"$logs/$1.log" 2>&1 </dev/null &
  started+=($!)
}

await_stages() { wait "${started[@]}" || true; }

tell_stage() {
  echo "== $1" >&2
  cat "$logs/$1.log" >&2
  if [[ $(cat "$logs/$1.rc" 2>/dev/null) == 0 ]]; then
    passed=$((passed + 1))
  else
    failed=$((failed + 1))
    echo "FAILED: $1" >&2
  fi
}

# The classes declared in the test files of some folders, one a line.
classes_in() {
  local folder
  for folder in "$@"; do
    grep -rhoE --include='*.cs' '^\s*(public |internal )?(sealed |static |abstract )*(partial )?class [A-Za-z0-9_]+' \
      "$root/tests/$folder" | awk '{print $NF}'
  done
}

# A filter that takes the tests of the named classes.
filter_of() { sed 's/.*/FullyQualifiedName~Tamrek.Tests.&./' | paste -sd'|'; }

# A filter that takes every test but those of the named classes.
filter_without() { sed 's/.*/FullyQualifiedName!~Tamrek.Tests.&./' | paste -sd'&'; }

run_test_group() {
  dotnet test "$root/tests" --configuration Release --no-build --nologo --filter "$2" \
    --logger "trx;LogFileName=$logs/tests-$1.trx"
}

start_tests() {
  local index=0 group
  for group in "${test_groups[@]}"; do
    # shellcheck disable=SC2086 # a group names one folder or several
    start_stage "tests-$index" run_test_group "$index" "$(classes_in $group | grep -vxF -f <(printf '%s\n' "${test_alone[@]}") | filter_of)"
    index=$((index + 1))
  done
  start_stage "tests-$index" run_test_group "$index" "$(printf '%s\n' "${test_alone[@]}" | filter_of)"
  # shellcheck disable=SC2086
  start_stage "tests-rest" run_test_group rest "$({ classes_in ${test_groups[*]}; printf '%s\n' "${test_alone[@]}"; } | filter_without)"
}

# Counts each test as a check of its own, and a group that broke off or ran nothing as one failure. The last group holds
# only what a new folder brings, so it may be empty.
tell_tests() {
  local log name good bad
  echo "== tests" >&2
  for log in "$logs"/tests-*.log; do
    name=$(basename "$log" .log)
    read -r good bad < <(sed -nE 's/.*<Counters .* passed="([0-9]+)" failed="([0-9]+)".*/\1 \2/p' "$logs/$name.trx" 2>/dev/null) || true
    good=${good:-0} bad=${bad:-0}
    if [[ $(cat "$logs/$name.rc") == 0 ]] && ((good > 0)) || [[ $(cat "$logs/$name.rc") == 0 && $name == tests-rest ]]; then
      grep -E '^(Passed|Failed)!' "$log" >&2 || true
    else
      cat "$log" >&2
      ((bad > 0)) || bad=1
    fi
    passed=$((passed + good))
    failed=$((failed + bad))
  done
}

# On a screen of its own, so that the pointer it moves is nobody's.
click_in_a_window() (
  start_virtual_display && dotnet "$(built Tamrek.Workshop)" window-check "$(built Tamrek.Desktop Tamrek)"
)

test_everything() {
  rm -rf "$logs"
  mkdir -p "$logs"
  start_stage format dotnet format whitespace "$root" --folder --verify-no-changes --exclude artifacts
  if stage build build Tamrek.slnx; then
    ensure_display || echo "There is no display, so the pictures cannot be drawn." >&2
    start_stage content dotnet "$(built Tamrek.Workshop)" check
    start_tests
    start_stage monkey dotnet "$(built Tamrek.Workshop)" monkey
    start_stage playthrough dotnet "$(built Tamrek.Workshop)" playthrough
    start_stage playthrough-no-grind dotnet "$(built Tamrek.Workshop)" playthrough --no-grind
    if [[ $OSTYPE == linux* ]]; then
      start_stage window click_in_a_window
    else
      echo "The window check needs Linux, so it is left out." >&2
    fi
    await_stages
    tell_stage format
    tell_stage content
    tell_tests
    tell_stage monkey
    tell_stage playthrough
    tell_stage playthrough-no-grind
    [[ $OSTYPE != linux* ]] || tell_stage window
  else
    await_stages
    tell_stage format
  fi
  echo "$passed passed, $failed failed"
  ((failed == 0))
}
