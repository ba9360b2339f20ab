# What ./test needs to open a window on a machine that has no screen, and to compile the shaders without one.
packages=(xvfb glslang-tools xauth libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)

# Installs the missing ones where it may, and otherwise says which they are.
install_packages() {
  if ! command -v dpkg-query >/dev/null; then
    [ "$(uname)" != Linux ] || command -v xvfb-run >/dev/null || { echo "Install Xvfb and Mesa's OpenGL drivers first." >&2; return 1; }
    return
  fi

  local package missing=()
  for package in "${packages[@]}"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" -eq 0 ] || { echo "Install these first: sudo apt-get install ${missing[*]}" >&2; return 1; }

  echo "Installing ${missing[*]}"
  apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}
