namespace Quillpine.Desktop;

/// <summary>A reason why the game can't run here, told in one line.</summary>
internal sealed class StartupException(string message) : Exception(message);
