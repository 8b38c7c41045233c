/*
 * Each frame, walks the registered events and starts a routine for those that are due. An
 * exclusive event also waits until no other exclusive one counts as running. Run then drives the
 * body and its Next chain, and the alive flag it sets is what GetAliveCount and IsDue read.
 */
namespace Quillpine.BaseScripts.Sequenser;

/// <summary>Starts triggered events, in the order in which they registered, and counts those that run.</summary>
public sealed class EventSequenser : FCSingletonMonoBehaviour<EventSequenser>
{
    private readonly SnapshotList<AbstractSequense> lineup = new();

    /// <summary>An exclusive event has been triggered and has yet to begin.</summary>
    public bool IsEventDue
    {
        get
        {
            foreach (var sequense in lineup)
            {
                if (sequense.isExclusion && IsDue(sequense))
                    return true;
            }
            return false;
        }
    }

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
            // A refused Init clears the trigger, so the event is not tried again until something
            // triggers it anew.
            if (sequense.Init())
                sequense.StartRoutine(Run(sequense));
            else
                sequense.Finish();
        }
    }

    private bool MayStart(AbstractSequense sequense) =>
        IsDue(sequense) && (!sequense.isExclusion || GetAliveCount(isExclusionOnly: true) == 0);

    private static bool IsDue(AbstractSequense sequense) =>
        sequense.Exists() && !sequense.alive && !sequense.wait && sequense.SceneObject.ActiveInHierarchy && sequense.CheckTrigger();

    private static IEnumerator Run(AbstractSequense sequense)
    {
        if (sequense.alive)
            yield break;
        sequense.Begin();
        yield return sequense.DoEvent();

        var next = sequense.Next;
        if (next.Exists())
        {
            // Next skips MayStart, and its Init result does not stop it. If it is already alive
            // and untriggered, its body is not run again.
            if (!next.alive || next.CheckTrigger())
            {
                next.Init();
                yield return Run(next);
            }
            next.Finish();
        }
        // Comes last so that this event stays alive, and an exclusive one keeps blocking others,
        // until the whole chain has ended.
        sequense.Finish();
    }
}
