namespace Quillpine.Volta;

/// <summary>The side of a combatant: blue is player 1 on the left, red the computer or player 2 on the right.</summary>
public enum TeamColor
{
    UNSET = 0,
    BLUE = 16,
    RED = 32,
}
