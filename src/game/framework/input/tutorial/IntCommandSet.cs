namespace Quillpine.BaseScripts.InputSystem;

/// <summary>A tutorial step that is completed by an integer request whose value meets a condition.</summary>
public sealed class IntCommandSet(InputRequestID requestID, int intValue, CONDITIONS condition)
    : RequestCommandSet(requestID, intValue)
{
    public override bool isPassing(InputRequestID inputID, RequestValue inputvalue) =>
        inputID == key && inputvalue.Int is { } offered && condition.Holds(offered, intValue);
}
