#!/usr/bin/env bash
# Checks the formatting, builds everything and runs every test. On Debian it first installs what the tests lack.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

install_missing_packages() {
  local wanted=(xvfb xauth xdotool libgl1 libgl1-mesa-dri libfontconfig1 fonts-dejavu-core fonts-noto-cjk)
  local missing=() as_root=()
  for package in "${wanted[@]}"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}"
}

# The figure after a word in the test runner's closing summary.
count() {
  sed -nE "s/^ *$1: ([0-9]+).*/\1/p" artifacts/test.log | tail -n 1 | grep . || echo 0
}

if command -v apt-get >/dev/null; then
  install_missing_packages
fi

dotnet tool restore
dotnet csharpier check .
dotnet build --verbosity quiet

status=0
dotnet test --no-build --no-ansi --no-progress | tee artifacts/test.log || status=$?

skipped=$(count skipped)
echo "$(count succeeded) passed, $(count failed) failed$( ((skipped == 0)) || echo ", $skipped skipped")"
exit "$status"
