namespace Quillpine.BaseScripts.UIScripts;

/// <summary>Hears when the transitions of the panels with a given identity start and end.</summary>
public interface ChangeUIIDHandler
{
    void StartOnEnabledUIID(RegisteredUIID startUIID);

    void EndOnEnabledUIID(RegisteredUIID endUIID);

    void StartOnDisabledUIID(RegisteredUIID startUIID);

    void EndOnDisabledUIID(RegisteredUIID endUIID);
}
