namespace Quillpine.BaseScripts.UIScripts;

/// <summary>Hears when the transitions of the panels with a given identity start and end.</summary>
public interface ChangeUIIDHandler
{
    void StartOnEnabledUIID(RegisteredUIID id);

    void EndOnEnabledUIID(RegisteredUIID id);

    void StartOnDisabledUIID(RegisteredUIID id);

    void EndOnDisabledUIID(RegisteredUIID id);
}
