#!/usr/bin/env bash
# Builds and runs the lab. `./tool --help` lists its commands.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"

need_packages "${text_packages[@]}"
run_release tools/Pelorin.Lab "$@"
