#!/usr/bin/env bash
# Content makers, screenshots and measurements. See ./tool --help.
set -euo pipefail
root=$(dirname "$(realpath "${BASH_SOURCE[0]}")")
source "$root/scripts/common.sh"

install_packages "${game_packages[@]}" "${screen_packages[@]}"
run_program Fenna.Tools "$@"
