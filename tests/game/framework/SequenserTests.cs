/*
 * Checks how EventSequenser runs events built on AbstractSequense: exclusive ones one at a time,
 * others beside them. The constructor spawns four TimedEvent objects and a Hud that
 * EventDisableObject hides while events run, then ticks once before a test begins. Each test
 * triggers events, advances ticks and reads alive, the running counts and the counters that
 * TimedEvent keeps.
 */
namespace Quillpine.Tests;

public sealed class SequenserTests : WorldTest
{
    private readonly TimedEvent first, second, free, chained;

    public SequenserTests()
    {
        Spawn("""
            - include: launch/systems/00-framework
            - {name: First, components: [TimedEvent]}
            - {name: Second, components: [TimedEvent]}
            - {name: Free, components: [TimedEvent: {isExclusion: false}]}
            - {name: Chained, components: [TimedEvent: {Next: Second}]}
            - {name: Hider, components: [EventDisableObject: {target: Hud}], children: [{name: Hud}]}
            """);
        (first, second) = (Find<TimedEvent>("First"), Find<TimedEvent>("Second"));
        (free, chained) = (Find<TimedEvent>("Free"), Find<TimedEvent>("Chained"));
        Tick();
    }

    private static int Running => EventSequenser.Instance.GetAliveCount(isExclusionOnly: false);

    [Fact]
    public void ExclusiveEventsTakeTurnsInRegistrationOrderWhileOthersRunAlongside()
    {
        // Second is triggered before First, yet First runs first, because it was spawned earlier.
        second.Trigger();
        first.Trigger();
        free.Trigger();
        Tick();
        Assert.Equal((true, false, true), (first.alive, second.alive, free.alive));
        Assert.Equal((1, 2), (EventSequenser.Instance.GetAliveCount(isExclusionOnly: true), Running));
        Assert.False(Find("Hud").ActiveSelf);

        TickUntil(() => !first.alive);
        Assert.Equal(1, TickUntil(() => second.alive));
        TickUntil(() => !second.alive);
        Assert.Equal(1, TickUntil(() => Find("Hud").ActiveSelf));
    }

    [Fact]
    public void ATriggerIsDroppedByARefusalAndWhileTheEventRuns()
    {
        first.Trigger();
        second.Refuses = true;
        second.Trigger();
        Tick(2);
        first.Trigger();
        // Three seconds leave room for several runs of 0.5 seconds, so a trigger that had been
        // kept would show as a further completion.
        TickSeconds(3);
        Assert.Equal((1, 0), (first.Completed, second.Completed));
        Assert.False(first.trigger || second.trigger);
    }

    [Fact]
    public void TheNextEventRunsAsAPartOfTheFirst()
    {
        chained.Trigger();
        TickUntil(() => chained.Completed == 1);
        // Chained has finished its own body but stays alive until its Next event is done; the
        // count then falls to 0 for both at once.
        Assert.True(chained.alive && second.alive);
        TickUntil(() => second.Completed == 1);
        Assert.Equal(0, Running);
    }

    [Fact]
    public void AKilledOrDeactivatedEventStopsAndStopsCounting()
    {
        first.Trigger();
        free.Trigger();
        Tick(2);
        first.Kill();
        free.SceneObject.SetActive(false);
        Assert.Equal(0, Running);

        TickSeconds(2);
        // Kill reports a cancellation through OnCanceled, while deactivating the object stops the
        // event without one.
        Assert.Equal((0, true, 0, false), (first.Completed, first.Canceled, free.Completed, free.Canceled));
    }

    [Fact]
    public void AnEventTriggeredWhileInactiveStartsWhenItIsActivated()
    {
        first.SceneObject.SetActive(false);
        first.Trigger();
        Tick(3);
        Assert.False(first.alive);
        first.SceneObject.SetActive(true);
        Tick();
        Assert.True(first.alive);
    }

    public sealed class TimedEvent : AbstractSequense
    {
        public bool Refuses { get; set; }

        public int Completed { get; private set; }

        public bool Canceled { get; private set; }

        public override bool Init() => !Refuses;

        public override void OnCanceled() => Canceled = true;

        public override IEnumerator DoEvent()
        {
            yield return EventWait(0.5f);
            // Reached only if the wait runs its full 0.5 seconds, so an event stopped midway keeps
            // its count at 0.
            Completed++;
        }
    }
}
