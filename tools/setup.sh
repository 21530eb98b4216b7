# Shared by the three scripts: installs the system packages that are missing, and builds.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxrandr2 libxinerama1 libxi6 libfontconfig1
  fonts-noto-core fonts-noto-cjk)
screen_packages=(xvfb xdotool)

install() {
  if ! command -v dpkg-query >/dev/null; then
    [ "$(uname)" != Linux ] || echo "Kalvenor needs your system's equivalents of these Debian packages: $*" >&2
    return
  fi
  local package missing=() as_root=()
  for package in "$@"; do
    [ "$(dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null | head -1)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# The runtime that this machine runs, as .NET names it.
runtime() {
  local os arch
  case "$(uname -s)" in Darwin) os=osx ;; Linux) os=linux ;; *) os=win ;; esac
  case "$(uname -m)" in aarch64 | arm64) arch=arm64 ;; *) arch=x64 ;; esac
  echo "$os-$arch"
}

# Builds a program into its folder "ready", compiled ahead for this machine so that it starts and opens its windows without
# waiting for the compiler; unless no source has changed since. Says nothing unless the build fails.
build() {
  local stamp="$1/bin/Release/ready/built" output
  if [ -e "$stamp" ] && [ -z "$(find "$root/src" "$root/tools" "$root"/Directory.*.props \
    \( -name bin -o -name obj \) -prune -o -newer "$stamp" -print -quit)" ]; then
    return
  fi
  output=$(dotnet publish "$1" -c Release -r "$(runtime)" --self-contained false -p:PublishReadyToRun=true \
    -o "$1/bin/Release/ready" -v quiet 2>&1) || { echo "$output" >&2; return 1; }
  touch "$stamp"
}
