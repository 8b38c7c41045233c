namespace Quillpine.BaseScripts.UIScripts;

/// <summary>The plain ray cast, without the canvas mapping, under the name that debug screens use.</summary>
public sealed class DebugGraphicRaycaster : GraphicRaycaster;
