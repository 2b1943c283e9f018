# Sourced by the commands at the top of the checkout.

PLAY_PACKAGES=(fonts-lxgw-wenkai libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
TEST_PACKAGES=("${PLAY_PACKAGES[@]}" xvfb xauth xdotool openssl)

# Installs those of the named Debian packages that are missing. Other systems are left to their own package manager.
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing: ${missing[*]}"
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

on_virtual_display() {
  xvfb-run --auto-servernum --server-args='-screen 0 1280x1024x24' "$@"
}
