namespace Quillpine.Drumlists;

/// <summary>The context of a list whose cells share nothing.</summary>
public sealed class DrumlistNullContext;
