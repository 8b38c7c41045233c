namespace Quillpine.Tests.Volta;

public sealed class BattleClockTests : WorldTest
{
    /// <summary>The start, then each step of the margin, in seconds after the battle's screen opened.</summary>
    private static readonly int[] DueSeconds = [1, 23, 41, 61, 91, 121, 301];

    /// <summary>Battles follow one another a tick apart, so that the float clock holds a different fraction at each start.</summary>
    [Fact]
    public void TheStartAndEachStepOfTheMarginComeOnTheirOwnTick()
    {
        var due = string.Join(' ', DueSeconds.Select(seconds => seconds * Time.TicksPerSecond));
        List<string> late = [];
        for (var battle = 0; battle < 12; battle++)
        {
            Tick(battle + 1);
            var (start, startFrame) = (Time.Now, Time.Frame);
            var (isStarted, margin) = (false, BattleFieldMode.StageSince(start).Margin);
            List<long> seen = [];
            while (Time.Frame - startFrame <= DueSeconds[^1] * Time.TicksPerSecond)
            {
                Tick();
                if (!isStarted && BattleFieldMode.IsStartDue(start))
                    (isStarted, seen) = (true, [.. seen, Time.Frame - startFrame]);
                if (BattleFieldMode.StageSince(start).Margin is var now && now != margin)
                    (margin, seen) = (now, [.. seen, Time.Frame - startFrame]);
            }
            if (string.Join(' ', seen) != due)
                late.Add($"A battle opened at {start} s steps at ticks {string.Join(' ', seen)}, not {due}.");
        }
        AssertNone(late);
    }
}
