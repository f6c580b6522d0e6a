#!/usr/bin/env bash
# Checks formatting, builds everything and runs all tests; window tests run under a virtual display.
# Ends with one line "N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")"
source tools/setup.sh

ensure_dotnet
ensure_window_packages

status=0
echo "== format"
if ! dotnet format GlossAvenue.slnx --verify-no-changes --verbosity quiet; then
    echo "Formatting differs: run 'dotnet format GlossAvenue.slnx' and commit the result."
    status=1
fi

echo "== build"
if ! dotnet build GlossAvenue.slnx -c Release --nologo -v quiet; then
    echo "0 passed, 1 failed"
    exit 1
fi

echo "== tests"
results=$(mktemp -d)
run_tests() {
    dotnet test GlossAvenue.slnx -c Release --no-build --nologo \
        --logger "trx" --results-directory "$results" -- RunConfiguration.TestSessionTimeout=1200000
}
if [ -n "${DISPLAY:-}" ]; then
    run_tests || status=1
else
    xvfb-run -a -s "-screen 0 1920x1200x24" bash -c "$(declare -f run_tests); results='$results'; run_tests" || status=1
fi

passed=0
failed=0
for trx in "$results"/*.trx; do
    [ -f "$trx" ] || continue
    p=$(grep -o 'passed="[0-9]*"' "$trx" | head -1 | grep -o '[0-9]*')
    f=$(grep -o 'failed="[0-9]*"' "$trx" | head -1 | grep -o '[0-9]*')
    passed=$((passed + ${p:-0}))
    failed=$((failed + ${f:-0}))
done
rm -rf "$results"
if [ "$passed" -eq 0 ]; then status=1; fi
if [ "$status" -ne 0 ] && [ "$failed" -eq 0 ]; then failed=1; fi
echo "$passed passed, $failed failed"
exit $status
