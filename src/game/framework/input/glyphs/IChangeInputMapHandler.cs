namespace Quillpine.BaseScripts.InputSystem;

/// <summary>Hears when an action's prompt should show another key or button.</summary>
public interface IChangeInputMapHandler
{
    void OnChangeInputName(ActionButtonNameSet nameSet);
}
