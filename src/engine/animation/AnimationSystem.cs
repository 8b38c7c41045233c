namespace Quillpine.Engine.Animation;

/// <summary>A component that moves on with game time.</summary>
internal interface IAnimated
{
    bool IsActiveAndEnabled { get; }

    void Advance(float seconds);
}

/// <summary>Advances its members in one phase of the tick.</summary>
internal abstract class AnimationSystem(TickPhase phase) : IWorldSystem
{
    public TickPhase Phase => phase;

    public SnapshotList<IAnimated> Members { get; } = new();

    public void Tick()
    {
        foreach (var member in Members)
        {
            try
            {
                if (member.IsActiveAndEnabled)
                    member.Advance(Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, member);
            }
        }
    }
}
