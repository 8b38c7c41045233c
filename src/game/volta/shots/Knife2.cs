namespace Quillpine.Volta;

/// <summary>The blade of the <see cref="Knife2Card"/>. It handles as a knife does; its card gives it its power.</summary>
public sealed class Knife2 : Knife;
