namespace Quillpine.ImplementsScript.UI;

/// <summary>Hears which row has come to lie in the middle of the log.</summary>
public interface ILogSelectHandler
{
    void OnSelectData(int index);
}
