namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>The viaduct, which Hal crosses against the wind.</summary>
public sealed class PhantomStairsExternalMethods : SlowWalkHooks;
