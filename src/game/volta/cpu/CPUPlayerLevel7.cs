namespace Quillpine.Volta;

/// <summary>Flies as level 6 does, with sharper decks and lines of its own.</summary>
public sealed class CPUPlayerLevel7() : TacticalCPUPlayer(7);
