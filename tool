#!/usr/bin/env bash
# Builds and runs the lab. `./tool --help` lists its commands.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"

case ${1:-} in
  shots | bench) need_packages "${text_packages[@]}" "${window_packages[@]}" ;;
  *) need_packages "${text_packages[@]}" ;;
esac
run_release tools/Pelorin.Lab "$@"
