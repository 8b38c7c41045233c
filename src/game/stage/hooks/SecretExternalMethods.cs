namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>The dark of the archive behind the bookcase.</summary>
public sealed class SecretExternalMethods : HalShadeHooks;
