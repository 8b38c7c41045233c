namespace Quillpine.ImplementsScript.DataPocket;

/// <summary>A collection of the player's. It keeps no progress itself: it only gives meaning to values in the game-state store.</summary>
public abstract class Pocket<T> : NCSingletonMonoBehaviour<T> where T : Pocket<T>
{
    protected static NoSceneSaveData Store => NoSceneSaveData.Instance;

    /// <summary>Posts a notice made of the given texts, one after the other.</summary>
    protected static void Announce(string icon, params string[] textIDs)
    {
        var text = string.Concat(textIDs.Select(id => LanguageDictionary.Instance.GetText(id)));
        NotificationPost.Instance.Post(new NotificationPost.Notice(NotificationPost.NoticeType.GAME, icon, text));
    }
}
