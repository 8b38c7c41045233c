# Sourced by the project's commands. `need_packages PACKAGE...` installs those that a Debian machine lacks.

PLAY_PACKAGES=(fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)
WINDOW_TEST_PACKAGES=(xvfb xauth xdotool)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Quillpine needs the .NET 10 SDK, and there is no \"dotnet\" on the PATH." >&2
  exit 1
fi

need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() answer=
  for package in "$@"; do
    dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null | grep -x installed >/dev/null || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  local install="apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends ${missing[*]}"
  if ((EUID == 0)); then
    echo "Installing ${missing[*]}"
    sh -c "$install" >/dev/null
    return
  fi
  printf 'Some system packages are missing. This installs them:\n  sudo sh -c "%s"\n' "$install"
  [[ -t 0 ]] && read -r -p "Run it now? [y/N] " answer
  if [[ $answer == [yY]* ]]; then
    sudo sh -c "$install"
  else
    echo "Going on without them."
  fi
}
