#!/usr/bin/env bash
# Content makers, screenshots and measurements. See ./tool --help.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/common.sh"

install_packages "${game_packages[@]}" "${screen_packages[@]}"
run_program Fenna.Tools "$@"
