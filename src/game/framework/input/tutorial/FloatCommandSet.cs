namespace Quillpine.BaseScripts.InputSystem;

/// <summary>A tutorial step that is completed by a float request whose value meets a condition.</summary>
public sealed class FloatCommandSet(InputRequestID requestID, float floatValue, CONDITIONS condition)
    : RequestCommandSet(requestID, floatValue)
{
    public override bool isPassing(InputRequestID inputID, RequestValue inputvalue) =>
        inputID == key && inputvalue.Float is { } offered && condition.Holds(offered, floatValue);
}
