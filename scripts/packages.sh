# The system packages behind ./play and ./test. Sourced by both.

GAME_PACKAGES=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1 fonts-noto-cjk)
TEST_PACKAGES=(xvfb xauth xdotool openbox)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

require_dotnet() {
  command -v dotnet >/dev/null && return
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# Installs those of the named packages that are missing. Systems without apt are left alone.
install_missing() {
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing missing system packages: ${missing[*]}"
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  # One unreachable source fails the update, though the others may hold all that is needed.
  "${as_root[@]}" apt-get update -qq || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}
