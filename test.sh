#!/usr/bin/env bash
# Builds everything and runs every test. Arguments go to `dotnet test`, as in: ./test.sh --filter Physics
set -euo pipefail
cd "$(dirname "$0")"

# The window tests need a virtual display, a way to click in it, a software OpenGL driver, and a C compiler for the
# library that counts what a window holds in graphics memory.
packages=(xvfb xdotool gcc libc6-dev libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)
if command -v apt-get >/dev/null && ! dpkg -s "${packages[@]}" >/dev/null 2>&1; then
    as_root=()
    [ "$(id -u)" -eq 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${packages[@]}"
fi

dotnet test Bramzo.slnx -c Release "$@"
