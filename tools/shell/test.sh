# ./dev test. Every stage runs even if an earlier one fails, unless the build does.

passed=0
failed=0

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

# Counts each test as a check of its own, and a run that broke off as one failure.
run_tests() {
  local results=$root/artifacts/test-results/tests.trx status=0 good bad
  echo "== tests" >&2
  rm -f "$results"
  dotnet test "$root/tests" --configuration Release --no-build --nologo --logger "trx;LogFileName=$results" >&2 || status=$?
  read -r good bad < <(sed -nE 's/.*<Counters .* passed="([0-9]+)" failed="([0-9]+)".*/\1 \2/p' "$results") || true
  ((status == 0 && ${good:-0} > 0 || ${bad:-0} > 0)) || bad=1
  passed=$((passed + ${good:-0}))
  failed=$((failed + ${bad:-0}))
}

# On a screen of its own, so that the pointer it moves is nobody's.
click_in_a_window() (
  start_virtual_display && dotnet "$(built Tamrek.Workshop)" window-check "$(built Tamrek.Desktop Tamrek)"
)

test_everything() {
  stage format dotnet format whitespace "$root" --folder --verify-no-changes --exclude artifacts || true
  if stage build build Tamrek.slnx; then
    stage content dotnet "$(built Tamrek.Workshop)" check || true
    ensure_display || echo "There is no display, so the pictures cannot be drawn." >&2
    run_tests
    stage monkey dotnet "$(built Tamrek.Workshop)" monkey || true
    stage playthrough dotnet "$(built Tamrek.Workshop)" playthrough || true
    stage "playthrough without grinding" dotnet "$(built Tamrek.Workshop)" playthrough --no-grind || true
    if [[ $OSTYPE == linux* ]]; then
      stage window click_in_a_window || true
    else
      echo "The window check needs Linux, so it is left out." >&2
    fi
  fi
  echo "$passed passed, $failed failed"
  ((failed == 0))
}
