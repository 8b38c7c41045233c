/*
 * Advances the tweens that add themselves on construction, then drops the dead ones once the loop
 * is over.
 */
namespace Quillpine.Engine.Tweening;

internal sealed class TweenSystem : IWorldSystem
{
    public TickPhase Phase => TickPhase.Tweens;

    public SnapshotList<Tween> Running { get; } = new();

    public void Add(Tween tween) => Running.Add(tween);

    public void Remove(Tween tween) => Running.Remove(tween);

    public void Tick()
    {
        foreach (var tween in Running)
        {
            try
            {
                tween.Tick();
            }
            catch (Exception exception)
            {
                // Killing it lets the sweep below remove it, so it can't throw again next tick,
                // and the other tweens still run.
                tween.Kill();
                Log.Exception(exception);
            }
        }
        Running.RemoveAll(static tween => !tween.IsAlive);
    }
}
