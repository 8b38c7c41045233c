namespace Quillpine.ImplementsScript.Screens;

/// <summary>Puts the front menu's buttons in the lower right, or in the middle for the languages with the longest captions.</summary>
public sealed class MenuButtonsPosition : NCMonoBehaviour
{
    private static readonly Vector3 LowerRight = new(64, -48, 0);

    protected override void OnEnable()
    {
        var language = LanguageDictionary.Find()?.currentLanguage?.lang;
        var isWordy = language is LanguageDictionary.LanguageType.ITALIAN or LanguageDictionary.LanguageType.SPANISH;
        Transform.LocalPosition = isWordy ? Vector3.Zero : LowerRight;
    }
}
