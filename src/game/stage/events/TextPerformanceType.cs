namespace Quillpine.ImplementsScript;

/// <summary>The style in which the <see cref="SceneOperator"/> shows a scene text.</summary>
public enum TextPerformanceType
{
    UNSET,
    TALE,
    CALLOUT,
    FLASHBACK,
    SYSTEM,
    EMERGENCY,
}
