namespace Quillpine.BaseScripts.InputSystem;

/// <summary>Hears once when the player has gone idle, and once when they are back.</summary>
public interface INoControllHandler
{
    void NoInputNotify();

    void InputNotify();
}
