#!/usr/bin/env bash
# Installs what the game and its tests need on a fresh Debian 12 machine: an X server for headless windows, the
# X/GL/audio libraries raylib loads at run time, the fonts, and PulseAudio with its tools (the listening test runs a
# private server with a virtual sound card; raylib's miniaudio reaches it through libpulse, no ALSA plugin needed).
# Safe to run again; installs only what is missing.
set -euo pipefail

packages=(
    xvfb xauth fontconfig fonts-quicksand fonts-dejavu-core
    libx11-6 libx11-xcb1 libxrandr2 libxinerama1 libxcursor1 libxi6 libxext6 libxrender1 libxxf86vm1
    libgl1 libglx-mesa0 libgl1-mesa-dri libegl1 libasound2
    # The listening test's private sound server and its tools.
    pulseaudio pulseaudio-utils
    # The tracking service's tests: a throwaway PostgreSQL cluster and a headless browser for its page.
    postgresql chromium
    # Packaging and its checks (tools/package.sh and its tests).
    dpkg-dev lintian desktop-file-utils zip
    # Synthetic keys, clicks and focus changes for the real-window tests (xwininfo finds the root window).
    xdotool x11-utils
)

missing=()
for package in "${packages[@]}"; do
    if ! dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'install ok installed'; then
        missing+=("$package")
    fi
done

if ((${#missing[@]} == 0)); then
    exit 0
fi

sudo=()
if [[ $(id -u) -ne 0 ]]; then
    sudo=(sudo)
fi

echo "Installing: ${missing[*]}" >&2
export DEBIAN_FRONTEND=noninteractive
"${sudo[@]}" apt-get update -q </dev/null >&2
"${sudo[@]}" apt-get install -y -q --no-install-recommends "${missing[@]}" </dev/null >&2
