# Sourced by the project's commands. `release_build PROJECT FOLDER` builds a project into a folder, to be run.

# Has glibc give large blocks back when they are freed; otherwise the pictures of past stages leave the heap full of holes.
export MALLOC_MMAP_THRESHOLD_=163840

# Compiling ahead of time halves the start-up and takes the stutter out of first uses, but its compiler is a package that may not be
# to be had on this machine. The game runs without it.
release_build() {
  local options=(--configuration Release --output "$2" --verbosity quiet)
  rm -rf "$2"
  dotnet publish "$1" "${options[@]}" -p:PublishReadyToRun=true -p:DisableTransitiveFrameworkReferenceDownloads=true >/dev/null ||
    dotnet build "$1" "${options[@]}"
}
