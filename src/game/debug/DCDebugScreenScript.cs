namespace Quillpine.BaseScripts.UIScripts;

/// <summary>The panel of the debug screen.</summary>
public sealed class DCDebugScreenScript : DCMonoBehaviour;
