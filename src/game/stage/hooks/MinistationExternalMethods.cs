namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>The dark under the station's escalator.</summary>
public sealed class MinistationExternalMethods : HalShadeHooks;
