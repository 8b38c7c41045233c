namespace Quillpine.BaseScripts.Sequenser;

/// <summary>Starts triggered events, in the order in which they registered, and counts those that run.</summary>
public sealed class EventSequenser : FCSingletonMonoBehaviour<EventSequenser>
{
    private readonly SnapshotList<AbstractSequense> lineup = new();

    public void AddLineUp(AbstractSequense sequense) => lineup.Add(sequense);

    public void RemoveLineUp(AbstractSequense sequense) => lineup.Remove(sequense);

    public int GetAliveCount(bool isExclusionOnly)
    {
        var count = 0;
        foreach (var sequense in lineup)
        {
            if (sequense.alive && !sequense.wait && (sequense.isExclusion || !isExclusionOnly))
                count++;
        }
        return count;
    }

    public override void FCUpdate()
    {
        foreach (var sequense in lineup)
        {
            if (!MayStart(sequense))
                continue;
            if (sequense.Init())
                sequense.StartRoutine(Run(sequense));
            else
                sequense.Finish();
        }
    }

    private bool MayStart(AbstractSequense sequense) =>
        sequense.Exists() && !sequense.alive && !sequense.wait && sequense.SceneObject.ActiveInHierarchy && sequense.CheckTrigger()
        && (!sequense.isExclusion || GetAliveCount(isExclusionOnly: true) == 0);

    private static IEnumerator Run(AbstractSequense sequense)
    {
        if (sequense.alive)
            yield break;
        sequense.Begin();
        yield return sequense.DoEvent();

        var next = sequense.Next;
        if (next.Exists())
        {
            if (!next.alive || next.CheckTrigger())
            {
                next.Init();
                yield return Run(next);
            }
            next.Finish();
        }
        sequense.Finish();
    }
}
