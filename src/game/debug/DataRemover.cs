/*
 * Start reports on the label whether the save directory exists; DeleteAll removes it and turns the
 * label red.
 */
namespace Quillpine.BaseScripts.Data;

/// <summary>A maintenance screen for developers that deletes every slot.</summary>
public sealed class DataRemover : NCMonoBehaviour
{
    public Label message = null!;

    public void DeleteAll()
    {
        var box = SBox.I();
        // A missing directory counts as deleted, while a failed deletion leaves the label as it
        // was.
        if (box.DirectoryExists(DataSaver.SAVE_PATH) && !box.DeleteDirectory(DataSaver.SAVE_PATH))
            return;
        message.text = "削除しました。";
        message.color = new Color(1, 0, 0);
    }

    protected override void Start() =>
        message.text = SBox.I().DirectoryExists(DataSaver.SAVE_PATH) ? "セーブデータがあります。" : "セーブデータはありません。";
}
