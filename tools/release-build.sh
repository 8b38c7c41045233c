# Sourced by the project's commands. `release_build PROJECT FOLDER` builds a project into a folder, to be run.

# Compiling ahead of time halves the start-up and takes the stutter out of first uses, but its compiler is a package that may not be
# to be had on this machine. The game runs without it.
release_build() {
  local options=(--configuration Release --output "$2" --verbosity quiet)
  rm -rf "$2"
  dotnet publish "$1" "${options[@]}" -p:PublishReadyToRun=true -p:DisableTransitiveFrameworkReferenceDownloads=true >/dev/null ||
    dotnet build "$1" "${options[@]}"
}
