namespace Quillpine.Volta;

/// <summary>Turns newly set card-battle flags into the notices for a new opponent or a new card.</summary>
public sealed class VoltaFlagChecker : NCSingletonMonoBehaviour<VoltaFlagChecker>
{
    /// <summary>Two flags which together mean that a new opponent can be challenged.</summary>
    public sealed class CheckUpdateNotices
    {
        public SaveIDWithBoolValue updateID;
        public SaveIDWithBoolValue wonID;
    }

    /// <summary>The flag that unlocks a card, and the text of that card's name.</summary>
    public sealed class CheckItemNotices
    {
        public SaveIDWithBoolValue itemID;
        public NotificationPost.NoticeType noticeType = NotificationPost.NoticeType.GAME;
        public string nameID = "";
    }

    public List<CheckUpdateNotices> notices = [];
    public List<CheckItemNotices> items = [];

    /// <summary>Posts what setting <paramref name="key"/> is worth announcing. The flag may be stored before or after the call.</summary>
    public void CheckAndNotify(SaveIDWithBoolValue key)
    {
        foreach (var row in notices)
        {
            if (key == row.updateID && row.wonID.IsSet())
            {
                NotifyUpdate();
                return;
            }
            if (key == row.wonID && row.updateID.IsSet())
            {
                NotifyUpdate();
                break;
            }
        }
        if (items.Find(row => row.itemID == key) is { } card)
            Post(card.noticeType, "vcard", Text("UI_NOTICE_PRE_CARD_0000") + Text(card.nameID) + Text("UI_NOTICE_POST_CARD_0000"));
    }

    public void NotifyUpdate() => Post(NotificationPost.NoticeType.GAME, "195", Text("UI_UPDATE195_0000"));

    private static string Text(string id) => LanguageDictionary.Instance.GetText(id);

    private static void Post(NotificationPost.NoticeType type, string icon, string text) =>
        NotificationPost.Instance.Post(new(type, icon, text));
}
