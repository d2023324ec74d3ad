#!/bin/sh
# Checks the formatting, builds everything and runs every test. Arguments go to "dotnet test".
set -eu
cd "$(dirname "$0")"

# What the window tests need: a program or library, and the Debian package that holds it.
NEEDS="
Xvfb               xvfb
xdotool            xdotool
libGL.so.1         libgl1
libGLX_mesa.so.0   libglx-mesa0
libX11.so.6        libx11-6
libX11-xcb.so.1    libx11-xcb1
libXcursor.so.1    libxcursor1
libXext.so.6       libxext6
libXfixes.so.3     libxfixes3
libXi.so.6         libxi6
libXrandr.so.2     libxrandr2
libXss.so.1        libxss1
libXtst.so.6       libxtst6
"

has() {
  command -v "$1" >/dev/null || PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null | grep -qF "$1"
}

as_root() {
  if [ "$(id -u)" -eq 0 ]; then "$@"; else sudo "$@"; fi
}

install_missing() {
  missing="" packages=""
  while read -r need package; do
    if [ -n "$need" ] && ! has "$need"; then
      missing="$missing $need" packages="$packages $package"
    fi
  done <<END
$NEEDS
END
  [ -n "$missing" ] || return 0

  if ! has apt-get; then
    echo "The window tests need these, which are missing:$missing" >&2
    exit 1
  fi
  as_root apt-get update
  # shellcheck disable=SC2086
  as_root env DEBIAN_FRONTEND=noninteractive apt-get install --yes --no-install-recommends $packages
}

if ! has dotnet; then
  echo "The .NET 10 SDK is missing: https://dotnet.microsoft.com/download" >&2
  exit 1
fi
install_missing

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
dotnet restore
dotnet format --no-restore --verify-no-changes
dotnet build --no-restore --configuration Release
dotnet test --no-build --configuration Release "$@"
