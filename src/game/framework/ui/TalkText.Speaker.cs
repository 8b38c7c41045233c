/*
 * Puts the speaker's icon in the talk box and fades its group in, or out when there is no speaker
 * or isNone is set.
 */
namespace Quillpine.BaseScripts.UIScripts;

public sealed partial class TalkText
{
    private static Sprite? EmptyIcon => LanguageDictionary.Instance.GetIconInfo("ALPHA")?.icon;

    private void Introduce(TextIconDictionary.IconInfo? speaker)
    {
        uiIcon.sprite = speaker?.icon;
        FadeIcon(speaker is { isNone: false } ? 1 : 0);
    }

    private void FadeIcon(float alpha)
    {
        Tweens.Complete(iconGroup);
        iconGroup.TweenAlpha(alpha, BoxFade).SetEase(Ease.OutSine);
    }
}
