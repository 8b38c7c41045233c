namespace Quillpine.ImplementsScript.Charctors;

/// <summary>Tells the turtle what to do at a water or pipe spot.</summary>
public sealed class TurtleScriptHolder : NCMonoBehaviour
{
    /// <summary>The event that spitting into this pipe fires.</summary>
    public MultiMethodScript? script;

    public CharactorState state = CharactorState.TANK_LEFT_DRINK;

    /// <summary>What it does at water when it is full already.</summary>
    public CharactorState idleState = CharactorState.TANK_LEFT_IDLE;
}
