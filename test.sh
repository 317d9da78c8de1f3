#!/usr/bin/env bash
# Checks formatting, builds, runs every test, checks the content and opens the real window once.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v xvfb-run >/dev/null || ! command -v xauth >/dev/null || ! compgen -G '/usr/lib/*/dri/swrast_dri.so' >/dev/null; then
  echo "== Installing a virtual screen and software GL"
  as_root() { if [ "$(id -u)" = 0 ]; then "$@"; else sudo "$@"; fi; }
  as_root apt-get update -qq
  as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq xvfb xauth libgl1 libglx-mesa0 libgl1-mesa-dri \
    libxcursor1 libxi6 libxinerama1 libxrandr2
fi

echo "== Formatting"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes

echo "== Build"
dotnet build Grimhold.slnx -c Release -v quiet

echo "== Content"
playtest() { dotnet run -c Release --no-build --project tools/Playtest -- "$@"; }
playtest check

# The tests below also have the robot play the tutorial through crashes, and the whole chain.
echo "== Robot"
for goal in first-kill dungeon:3; do
  playtest play --until "$goal" | tail -n 1
done

echo "== The tutorial's opening, in the real window"
xvfb-run -a dotnet run -c Release --no-build --project tools/Playtest -- play --until first-building --window --size 640x360 | tail -n 1

# The tests that start the real program draw on this virtual screen.
echo "== Tests"
report=$(mktemp)
trap 'rm -f "$report"' EXIT
status=0
xvfb-run -a -s '-screen 0 1920x1080x24' dotnet test --solution Grimhold.slnx -c Release --no-build --no-ansi | tee "$report" || status=$?

count() { awk -v name="$1:" '$1 == name { n = $2 } END { print n + 0 }' "$report"; }
echo "$(count succeeded) passed, $(count failed) failed"
exit "$status"
