namespace Quillpine.BaseScripts.Language;

/// <summary>A looked-up text with the name of its speaker.</summary>
public sealed record LanguageTextObject(string textID, string icon, string text, int page = 1);
