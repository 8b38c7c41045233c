namespace Quillpine.Volta;

/// <summary>The plain tactician.</summary>
public sealed class CPUPlayerLevel6() : TacticalCPUPlayer(6);
