namespace Quillpine.Tests.Volta;

/// <summary>Plays Volta through a player's keyboard. It looks at the game as a person looks at the screen, and touches nothing.</summary>
public sealed class Handheld(Player player)
{
    private const float Range = 50;
    private const float DangerRange = 48;
    private const int TicksPerShot = 8;

    private readonly List<Vector2> dangers = [];

    public VoltaGameMode? Mode => Operator?.currentGameMode;
    public SlotSelectMode Selection => (SlotSelectMode)Mode!;
    public BattleFieldMode Battle => (BattleFieldMode)Mode!;
    public VoltaPlayer Blue => Battle.GetPlayers(TeamColor.BLUE)[0];
    public VoltaPlayer Red => Battle.GetPlayers(TeamColor.RED)[0];

    private VoltaOperator? Operator => field = field.OrNull() ?? Scenes.FindComponent<VoltaOperator>();

    /// <summary>Reads past whatever 195 has to say, until the screen of that pattern takes input and the dialogue box has gone.</summary>
    public void Reach(RequestLockPatternID screen)
    {
        for (var quiet = 0; quiet < 5; quiet = player.Pattern == screen && !VoltaGameMode.EventIsAlive ? quiet + 1 : 0)
        {
            player.Until(() => player.Pattern == screen || player.Pattern == RequestLockPatternID.TEXTBOX);
            if (player.Pattern == RequestLockPatternID.TEXTBOX)
                player.Press("OK");
            player.Step();
        }
        player.Wait(0.5f);
    }

    /// <summary>From anywhere on the flat's lower floor to the title, by one of the handheld's actions.</summary>
    public void SitDown(string action = "ACTION_PLAY_VOLTA_0000")
    {
        player.Search("Handheld");
        player.Choose(action);
        player.UntilScene("VoltaScene");
        Reach(RequestLockPatternID.VOLTA_TITLE);
    }

    public void OpenSelection()
    {
        Reach(RequestLockPatternID.VOLTA_TITLE);
        player.Press("OK");
        Reach(RequestLockPatternID.VOLTA_SELECT);
    }

    /// <summary>Turns the carousel to each card and takes it.</summary>
    public void Take(params string[] cards)
    {
        foreach (var card in cards)
        {
            for (var turns = 0; Selection.slotSelectorA.GetCurrentSlot().GetIconName() != card; turns++)
            {
                if (turns > 15)
                    player.Fail($"The carousel has no {card}.");
                player.Press("Right");
            }
            player.Press("OK");
        }
    }

    /// <summary>From the title to the first frame of a battle with this deck.</summary>
    public void Launch(params string[] cards)
    {
        OpenSelection();
        Take(cards);
        player.Press("OK");
        UntilBattle();
    }

    public void UntilBattle() => player.Until(() => Mode is BattleFieldMode { isPlaying: true }, seconds: 30);

    /// <summary>Flies to the game set by one fixed rule, and tells whether blue won.</summary>
    public bool Fight(Action? eachTick = null)
    {
        for (var tick = 0; Battle.isPlaying; tick++)
        {
            if (tick > 600 * Time.TicksPerSecond)
                player.Fail("The battle does not end.");
            Steer(Course());
            player.Set("OK", tick % TicksPerShot == 0);
            player.Step();
            eachTick?.Invoke();
        }
        Steer(Vector2.Zero);
        player.Set("OK", false);
        return Blue.hp > 0;
    }

    public void Steer(Vector2 course)
    {
        var direction = course.Normalized;
        player.Set("Right", direction.X > 0.38f);
        player.Set("Left", direction.X < -0.38f);
        player.Set("Up", direction.Y > 0.38f);
        player.Set("Down", direction.Y < -0.38f);
    }

    /// <summary>Charge with a weapon out; else cross a near shot's path; else fetch a good pickup; else circle the enemy.</summary>
    private Vector2 Course()
    {
        var here = Blue.GetAirCraft().Position;
        var toEnemy = Red.GetAirCraft().Position - here;
        if (Battle.GetShots(TeamColor.BLUE).Any(shot => shot is Weapon))
            return toEnemy;

        dangers.Clear();
        foreach (var danger in Battle.GetOtherShotPoint(dangers, TeamColor.BLUE))
        {
            if (Vector2.Distance(danger, here) < DangerRange)
                return Across(danger - here);
        }
        if (Battle.GetItems().FirstOrDefault(item => !item.IsTaked() && item.GetRarity() != BattleItem.Rarity.BAD) is { } pickup)
            return pickup.Position - here;
        return toEnemy.Length() > Range ? toEnemy : Across(toEnemy) - toEnemy;

        Vector2 Across(Vector2 line) => line.Rotated(Vector2.Dot(line.Rotated(90), Arena.Bounds.Center - here) > 0 ? 90 : -90);
    }
}
