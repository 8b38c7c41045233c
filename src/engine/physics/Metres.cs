using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quillpine.Engine.Physics;

/// <summary>Converts between stage units and the solver's metres. The factor is a power of two, so positions stay exact.</summary>
internal static class Metres
{
    public const float Units = 32;

    public static SolverVector ToMetres(this Vector2 units) => new(units.X / Units, units.Y / Units);

    public static Vector2 ToUnits(this SolverVector metres) => new(metres.X * Units, metres.Y * Units);
}
