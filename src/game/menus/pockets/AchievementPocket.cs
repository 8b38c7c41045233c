namespace Quillpine.ImplementsScript.DataPocket;

/// <summary>Where an edition with achievements would keep them. No edition has any, so it has nothing to do.</summary>
public sealed class AchievementPocket : FCSingletonMonoBehaviour<AchievementPocket>;
