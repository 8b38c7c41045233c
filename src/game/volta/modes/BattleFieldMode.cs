/*
 * Takes a battle from its opening screen to the return to the title. OnStart notes the time, and
 * VoltUpdate then waits out StartDelay, runs PlayFrame while isPlaying, and shows the result once
 * isGameSet. Players and crafts have to be handed in through Entry and SetAirCrafts before
 * BattleStart pairs them. PlayFrame gives players, shots and pickups their turns in that order,
 * and CheckBattleFinish strikes beaten teams from currentTeams until fewer than two remain.
 * OnFinish clears the field for the next battle.
 */
namespace Quillpine.Volta;

/// <summary>The battle mode, and the referee of one battle: it gives everything its turn, escalates, and declares the result.</summary>
public sealed partial class BattleFieldMode(RegisteredUIID screen) : VoltaGameMode(screen), IBattleStateHandler
{
    public const string Name = "Battle";

    private const float StartDelay = 1;
    private const float ResultTime = 5;
    private const float TickInterval = 0.1f;

    /// <summary>Until so many seconds into the battle: the factor on damage, and how far drops shift toward the rare tables.</summary>
    private static readonly (float Until, float Margin, float DropShift)[] Escalation =
    [
        (23, 0.5f, 0.01f),
        (41, 0.75f, 0.02f),
        (61, 1, 0.03f),
        (91, 1.25f, 0.05f),
        (121, 1.5f, 0.1f),
        (301, 2, 0.2f),
        (float.PositiveInfinity, 4, 0.3f),
    ];

    private static readonly TeamColor[] colors = [TeamColor.RED, TeamColor.BLUE];

    private readonly TeamRoster<VoltaPlayer> players = new();
    private readonly TeamRoster<Shot> shots = new();
    private readonly List<BattleItem> items = [];
    /// <summary>
    /// The teams still standing. BattleStart fills it, CheckBattleFinish takes teams out, and
    /// BattleFinish reads the winner from what is left.
    /// </summary>
    private readonly List<TeamColor> currentTeams = [];
    private List<Aircraft> aircrafts = [];
    private float screenStartTime;
    private float screenFinishTime;
    private float prevClockTime;
    private bool isModeEnd;

    public bool isPlaying { get; private set; }

    /// <summary>
    /// isPlaying is false both before the start and after the end, and this tells the two apart.
    /// </summary>
    public bool isGameSet { get; private set; }

    /// <summary>
    /// Counted from the opening of the screen, so the StartDelay is part of it.
    /// </summary>
    private (float Until, float Margin, float DropShift) Stage => StageSince(screenStartTime);

    /// <summary>The escalation of a battle whose screen opened then, by the clock's own test, as the charge has it.</summary>
    internal static (float Until, float Margin, float DropShift) StageSince(float start)
    {
        // After 50 seconds the limits 23 and 41 have passed but 61 has not, which gives a margin
        // of 1 and a shift of 0.03. The infinite last limit can't pass, so the index stays inside
        // the table.
        var stage = 0;
        while (Time.HasPassed(start, Escalation[stage].Until))
            stage++;
        return Escalation[stage];
    }

    /// <summary>Whether a battle whose screen opened then is due to start.</summary>
    internal static bool IsStartDue(float start) => Time.HasPassed(start, StartDelay);

    /// <summary>
    /// Keeps the list itself. It needs at least one craft per player, or BattleStart runs past its
    /// end.
    /// </summary>
    public void SetAirCrafts(List<Aircraft> list) => aircrafts = list;

    /// <summary>Enters a player, who flies the next free craft.</summary>
    public void Entry(VoltaPlayer player) => players.Add(player, player.GetColor());

    public override void OnStart(RegisteredUIID prevScreen)
    {
        Panels.ChangeScreen(prevScreen, voltaScreen);
        screenStartTime = Time.Now;
        isModeEnd = isGameSet = isPlaying = false;
        currentTimeScale = 1;
        Effects.ControllEffect(ClockUpEffect, 0);
    }

    public override void StartOnEnabledUIID(RegisteredUIID id) => PlayMusic("BattleOfVolta");

    public override void VoltUpdate()
    {
        // Once true this stays true, until GetGameMode leaves for the title.
        if (isGameSet)
            isModeEnd |= Time.Now - screenFinishTime > ResultTime;
        else if (isPlaying)
            PlayFrame();
        else if (IsStartDue(screenStartTime))
            BattleStart();
    }

    public override VoltaGameMode GetGameMode(Dictionary<string, VoltaGameMode> gameModeList)
    {
        // A running event, such as one fired by the result, keeps the mode here even after
        // ResultTime.
        if (!isModeEnd || EventIsAlive)
            return this;
        isModeEnd = false;
        return gameModeList[TitleMode.Name];
    }

    public override void OnFinish() => Reset();

    private void BattleStart()
    {
        Effects.ControllEffect(ScreenEffect, 0, 1);
        for (var i = 0; i < players.All.Count; i++)
        {
            var player = players.All[i];
            // Gives one entry per colour, however many players share it and even if the colour is
            // left over from the last battle.
            if (!currentTeams.Contains(player.GetColor()))
                currentTeams.Add(player.GetColor());
            player.SetSEPlayList(playList);
            player.SetAirCraft(aircrafts[i]);
            player.OnBattleStart();
        }
        isPlaying = true;
        prevClockTime = Time.Now;
    }

    private void PlayFrame()
    {
        if (isClockUp && Time.Now >= clockUpEndTime)
            EndClockUp();

        var all = players.All;
        // A slowed scale of 0.5 stretches the tick from 0.1 to 0.2 seconds. There is at most one
        // tick a frame, and time lost in a long frame is not made up.
        if (Time.HasPassed(prevClockTime, TickInterval / currentTimeScale))
        {
            for (var i = 0; i < all.Count; i++)
                all[i].Clock(this);
            prevClockTime = Time.Now;
            CreateItem();
        }
        // Every player gets its Controll before the first one uses a slot or moves.
        for (var i = 0; i < all.Count; i++)
            all[i].Controll(this);
        // The result is checked after each player, and BattleFinish clears isPlaying, so the loop
        // stops there and can't declare a second result.
        for (var i = 0; i < all.Count && isPlaying; i++)
        {
            // Set before SlotUpdate, so that a card used in this turn already goes by the current
            // stage.
            all[i].currentMargin = Stage.Margin;
            all[i].SlotUpdate(this);
            all[i].WrapMove(this);
            if (CheckBattleFinish())
                BattleFinish();
        }
        for (var i = 0; i < shots.All.Count; i++)
        {
            if (shots.All[i].Exists())
                shots.All[i].Controll(this);
        }
        foreach (var item in items)
        {
            if (item.Exists())
                item.VoltaUpdate();
        }
    }

    private bool CheckBattleFinish()
    {
        foreach (var color in colors)
        {
            var team = players.Of(color);
            // A team stands while its sum is above zero: with players at 0 and 5 it fights on. A
            // colour without players sums to 0 and is struck out as well.
            var hp = 0f;
            for (var i = 0; i < team.Count; i++)
                hp += team[i].hp;
            if (hp <= 0)
                currentTeams.Remove(color);
        }
        return currentTeams.Count < 2;
    }

    private void BattleFinish()
    {
        Effects.ControllEffect(ScreenEffect, 0.5f, 1);
        Log.Info("Battle Finish!");
        screenFinishTime = Time.Now;
        // The end of a clock-up checks this too, and then no longer calls OnEndClockUp on its
        // user.
        isGameSet = true;
        isPlaying = false;
        // PlayFrame no longer runs after this, so EndClockUp can't be relied on to take the effect
        // down.
        Effects.ControllEffect(ClockUpEffect, 0);

        // If both teams fall in the same check the list is empty and the survivor is UNSET. No win
        // or lose panel is shown then, and the event fired is Lose.
        var survivor = currentTeams is [var team] ? team : TeamColor.UNSET;
        var leftWon = survivor == TeamColor.BLUE;
        if (survivor != TeamColor.UNSET)
        {
            Panels.ChangeActive(leftWon ? RegisteredUIID.VOLTA_RIGHT_LOSE : RegisteredUIID.VOLTA_LEFT_LOSE, true);
            Panels.ChangeActive(leftWon ? RegisteredUIID.VOLTA_LEFT_WIN : RegisteredUIID.VOLTA_RIGHT_WIN, true);
        }
        foreach (var player in players.All)
            player.OnBattleFinish(player.IsColor(survivor));
        Fire(leftWon ? "Win" : "Lose");
    }

    private void Reset()
    {
        foreach (var player in players.All)
            player.OnFinish();
        foreach (var shot in shots.All.Where(shot => shot.Exists()))
            shot.OnDestroyShot();
        foreach (var item in items.Where(item => item.Exists()))
            item.SceneObject.Destroy();
        // The rosters are emptied last, because the loops above find through them what has to be
        // ended.
        players.Clear();
        shots.Clear();
        items.Clear();
    }
}
