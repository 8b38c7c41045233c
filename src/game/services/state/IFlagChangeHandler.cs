namespace Quillpine.BaseScripts.Data;

/// <summary>Told whenever a value in the game-state store has changed, so that it can read again what it shows.</summary>
public interface IFlagChangeHandler
{
    void OnChangeFlag();
}
