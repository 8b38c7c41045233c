namespace Quillpine.Assets;

/// <summary>A mistake in a source under art/, reported to its author as one line.</summary>
public sealed class SourceException(string message) : Exception(message);
