namespace Quillpine.BaseScripts.Data;

/// <summary>One transaction: pieces that reach the disk together or not at all.</summary>
public sealed class SaveDataSet
{
    public List<SaveDataPiece> pieces { get; } = [];

    /// <summary>The pieces make up the working slot, which gets a new integrity hash.</summary>
    public bool isAuto { get; init; }

    /// <summary>Afterwards <see cref="backupFolder"/> becomes a copy of <see cref="saveFolder"/>.</summary>
    public bool isBackUp { get; init; }

    public string saveFolder { get; init; } = "";
    public string backupFolder { get; init; } = "";

    /// <summary>Shown once everything is on the disk; empty for none.</summary>
    public string notice { get; init; } = "";

    public NotificationPost.NoticeType noticeType { get; init; } = NotificationPost.NoticeType.GAME;

    /// <summary>Runs on the main thread, and is told whether everything was written.</summary>
    public Action<bool>? Completed { get; set; }

    /// <summary>The last piece of that kind.</summary>
    public T? Find<T>(SaveDataType type) where T : class => pieces.FindLast(piece => piece.saveDataType == type)?.GetData<T>();

    public void Release()
    {
        pieces.ForEach(piece => piece.Release());
        pieces.Clear();
    }
}
