namespace Quillpine.BaseScripts.InputSystem;

/// <summary>A tutorial step that is completed by any one of several requests.</summary>
public sealed class MultiPassCommandSet(params RequestCommandSet[] requestCommandSet) : RequestCommandSet(NoKey)
{
    private readonly List<RequestCommandSet> commandSets = [.. requestCommandSet];

    public override bool isPassing(InputRequestID inputID, RequestValue inputvalue) => AnyPasses(commandSets, inputID, inputvalue);
}
