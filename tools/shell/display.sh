# Gives ./dev a screen to draw on where the machine has none.

# Installs a virtual screen, a software OpenGL and a pointer robot, if any of them is missing.
install_display_tools() {
  local missing=() as_root=()
  command -v Xvfb >/dev/null || missing+=(xvfb)
  command -v xdotool >/dev/null || missing+=(xdotool)
  [[ $(PATH=$PATH:/sbin ldconfig -p) == *libGLX_mesa* ]] || missing+=(libgl1 libglx-mesa0 libgl1-mesa-dri)
  ((${#missing[@]})) || return 0
  if ! command -v apt-get >/dev/null; then
    echo "Please install: ${missing[*]}." >&2
    return 1
  fi
  ((EUID == 0)) || as_root=(sudo)
  echo "Installing ${missing[*]}." >&2
  "${as_root[@]}" apt-get update -qq >&2 </dev/null || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >&2 </dev/null
}

# Starts a virtual screen, of 1920x1080 or the size given, that lasts as long as this shell. The server picks a free number,
# so many can start at once.
start_virtual_display() {
  install_display_tools || return
  local number size=${1:-1920x1080}
  read -r screen_pid number < <(
    printf '%s ' "$BASHPID"
    exec Xvfb -displayfd 3 -screen 0 "${size}x24" -nolisten tcp -noreset 3>&1 >/dev/null 2>&1 </dev/null
  ) || return
  trap 'kill "$screen_pid" 2>/dev/null || true' EXIT
  export DISPLAY=:$number
  unset WAYLAND_DISPLAY
}

ensure_display() {
  [[ $OSTYPE != linux* || -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]] || start_virtual_display
}
