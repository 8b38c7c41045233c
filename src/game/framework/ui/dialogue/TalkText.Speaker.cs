/*
 * Gives the current text its face and voice. BeginText calls ResetVoice and then, for a text with
 * a speaker to look up, Introduce, which sets voiceName, voiceData and basePitch. ReadOut calls
 * Pronounce for one character after another and finishes with EndVoice. voiceName is filled only
 * for a looping voice, so an empty one turns the loop calls off.
 */
namespace Quillpine.BaseScripts.UIScripts;

public sealed partial class TalkText
{
    private const string silenceCharJp = " \u3000、。…・\"[]「」（）!?.";
    private const float QuestionGlide = 1;
    private const float AccentGlide = 0.25f;

    private string voiceName = "";
    private VoiceDictionary? voiceData;
    private float basePitch = 1;

    private static Sprite? EmptyIcon => LanguageDictionary.Instance.GetIconInfo("ALPHA")?.icon;

    /// <summary>Whether a looping voice falls silent on the character. It runs on through the blanks between words.</summary>
    public bool IsSilenceWord(char target) => !(target == ' ' && SEPlayer.Instance.IsPlayingLoopVoice()) && silenceCharJp.Contains(target);

    /// <summary>
    /// Gives an empty string beyond either end, so that Pronounce can look two ahead and one back:
    /// at index 1 of "Hi" only the "H" before it is found.
    /// </summary>
    private static string CharacterAt(string text, int index) => index >= 0 && index < text.Length ? text[index].ToString() : "";

    private void ResetVoice()
    {
        (voiceName, voiceData, basePitch) = ("", null, 1);
        SEPlayer.Instance.ResetPitch(basePitch);
    }

    private void Introduce(TextIconDictionary.IconInfo? speaker)
    {
        if (speaker is { isNone: false })
        {
            uiIcon.sprite = speaker.GetIcon(Hal.Find()?.currentCloth ?? "");
            // Without the Kill, Complete in FadeIcon would take a running fade-in to its end, and
            // the new face would appear at once instead of rising from 0.
            Tweens.Kill(iconGroup);
            iconGroup.alpha = 0;
            FadeIcon(1);
        }
        else
        {
            uiIcon.sprite = EmptyIcon;
            FadeIcon(0);
        }

        // Reached without a face too, so a speaker with isNone set can still have a pitch and a
        // voice.
        basePitch = LanguageDictionary.Instance.GetPitch(speaker);
        voiceData = speaker?.voiceData;
        if (speaker is { isLoop: true })
        {
            voiceName = speaker.audioName;
            StartLoopingVoice();
        }
        else if (speaker is { audioName: not "" })
        {
            SEPlayer.Instance.PlayVoice(speaker.audioName, 1, basePitch);
        }
    }

    private void FadeIcon(float alpha)
    {
        Tweens.Complete(iconGroup);
        iconGroup.TweenAlpha(alpha, BoxFade).SetEase(Ease.OutSine);
    }

    private void StartLoopingVoice()
    {
        if (voiceName != "")
            SEPlayer.Instance.PlayLoopVoice(voiceName, 1, basePitch);
    }

    private void Pronounce(string text, int index)
    {
        var sounds = SEPlayer.Instance;
        if (voiceName != "")
            sounds.ChangeVolumeVoice(voiceName, IsSilenceWord(text[index]) ? 0 : 1);
        if (voiceData is null)
            return;

        var character = CharacterAt(text, index);
        var clip = voiceData.GetClipByCharactor(
            character, CharacterAt(text, index + 1), CharacterAt(text, index + 2), CharacterAt(text, index - 1));
        // A character with a clip sets the pitch anew, which also ends an earlier accent glide;
        // one without a clip leaves it alone here.
        if (clip is not null && voiceData.IsHalfUp(text[index..]))
            sounds.PitchUp(QuestionGlide, basePitch);
        else if (clip is not null)
            sounds.ResetPitch(basePitch);

        // An accent character only bends the pitch; a clip found for it is not played.
        if (voiceData.IsEuHalfUp(character))
            sounds.PitchUp(AccentGlide, basePitch);
        else if (voiceData.IsEuHalfDown(character))
            sounds.PitchDown(AccentGlide, basePitch);
        else if (clip is not null)
            sounds.PlayVoice(clip, 1);
    }

    private void EndVoice()
    {
        SEPlayer.Instance.EndVoice();
        // voiceName stays set, so that StartLoopingVoice can take the loop up again on the next
        // page.
        if (voiceName != "")
            SEPlayer.Instance.StopLoopVoice();
    }
}
