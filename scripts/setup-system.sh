#!/usr/bin/env bash
# Installs the system packages the game and its tests need on a fresh Debian/Ubuntu machine:
# the X and GL libraries raylib loads, Mesa's software GL, and Xvfb for the window tests.
# Does nothing when everything is already there.
set -euo pipefail

packages=()
have_lib() { ldconfig -p 2>/dev/null | grep -q "$1"; }
have_lib 'libGL.so.1' || packages+=(libgl1)
have_lib 'libX11.so.6' || packages+=(libx11-6)
have_lib 'libXrandr.so.2' || packages+=(libxrandr2)
have_lib 'libXi.so.6' || packages+=(libxi6)
have_lib 'libXcursor.so.1' || packages+=(libxcursor1)
have_lib 'libXinerama.so.1' || packages+=(libxinerama1)
[ -e /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so ] || [ -e /usr/lib/aarch64-linux-gnu/dri/swrast_dri.so ] || ls /usr/lib/*/dri/*swrast* >/dev/null 2>&1 || packages+=(libgl1-mesa-dri libglx-mesa0)
if [ "${1:-}" = "--with-xvfb" ]; then
  command -v xvfb-run >/dev/null 2>&1 || packages+=(xvfb xauth)
fi

if [ ${#packages[@]} -eq 0 ]; then exit 0; fi

SUDO=""
if [ "$(id -u)" -ne 0 ]; then
  if command -v sudo >/dev/null 2>&1; then SUDO="sudo"; else
    echo "missing system packages: ${packages[*]} (run as root or install them)" >&2; exit 1
  fi
fi
echo "installing: ${packages[*]}"
export DEBIAN_FRONTEND=noninteractive
$SUDO apt-get update -qq
$SUDO apt-get install -y -qq --no-install-recommends "${packages[@]}"
