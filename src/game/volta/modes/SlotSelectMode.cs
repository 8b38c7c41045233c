/*
 * Builds both sides afresh at each start, as user against computer or two users, then steps their
 * selectors until both are ready or one asks to leave. OnStart makes the players, decks and
 * selectors; EndOnEnabledUIID starts the selectors once the screen has opened; VoltUpdate then
 * passes each its own deck. GetGameMode picks the title, this mode or the battle, and gives the
 * players their battle widgets before it enters them. The selectors are null before OnStart, so
 * whatever reads them is valid only after it.
 */
namespace Quillpine.Volta;

/// <summary>The deck selection: it picks the opponent, lets both sides build their decks, and hands them to the battle.</summary>
public sealed class SlotSelectMode(RegisteredUIID screen) : VoltaGameMode(screen)
{
    public const string Name = "Select";

    /// <summary>From level 2 up: the story has offered the opponent, and the player has earned it.</summary>
    private static readonly (SaveIDWithBoolValue Offered, SaveIDWithBoolValue Earned)[] Ladder =
    [
        (SaveIDWithBoolValue.SUBEVENT_VOLTA_UPDATE_B, SaveIDWithBoolValue.SUBEVENT_VOLTA_PLAY),
        (SaveIDWithBoolValue.SUBEVENT_VOLTA_UPDATE_C, SaveIDWithBoolValue.SUBEVENT_VOLTA_WIN_B),
        (SaveIDWithBoolValue.SUBEVENT_VOLTA_UPDATE_D, SaveIDWithBoolValue.SUBEVENT_VOLTA_WIN_C),
        (SaveIDWithBoolValue.SUBEVENT_VOLTA_UPDATE_E, SaveIDWithBoolValue.SUBEVENT_VOLTA_WIN_D),
        (SaveIDWithBoolValue.SUBEVENT_VOLTA_UPDATE_F, SaveIDWithBoolValue.SUBEVENT_VOLTA_WIN_E),
        (SaveIDWithBoolValue.SUBEVENT_VOLTA_UPDATE_G, SaveIDWithBoolValue.SUBEVENT_VOLTA_WIN_F),
        (SaveIDWithBoolValue.SUBEVENT_VOLTA_UPDATE_H, SaveIDWithBoolValue.SUBEVENT_VOLTA_WIN_G),
    ];

    private VoltaPlayer playerA = null!;
    private VoltaPlayer playerB = null!;
    /// <summary>
    /// False from OnStart until the screen has opened. It holds back VoltUpdate and tells
    /// DeleteMode whether the selectors were started.
    /// </summary>
    private bool isSetup;

    /// <summary>The opponent's level, 1 to 8.</summary>
    public int lvCount { get; private set; } = 1;

    public SlotSelector slotSelectorA { get; private set; } = null!;

    public SlotSelector slotSelectorB { get; private set; } = null!;

    public Deck deckA => playerA.deck;

    public Deck deckB => playerB.deck;

    private bool IsLeaving => slotSelectorA.isBackScreen || slotSelectorB.isBackScreen;

    private static bool HasPlayed => SaveIDWithBoolValue.SUBEVENT_VOLTA_PLAY.IsSet();

    public override void OnStart(RegisteredUIID prevScreen)
    {
        isSetup = false;
        // No rung met gives -1 and so level 1; index 0 gives 2, and the last, index 6, gives 8.
        // The highest rung with both flags set decides, even if a lower one is not met.
        lvCount = Array.FindLastIndex(Ladder, rung => rung.Offered.IsSet() && rung.Earned.IsSet()) + 2;

        var twoPlayers = SaveIDWithBoolValue.VOLTA_2PLAYERMODE.IsSet();
        playerA = new UserPlayerA(twoPlayers ? UserPlayerB.SpeechLevel : lvCount);
        playerB = twoPlayers ? new UserPlayerB() : GetCPU(lvCount);
        // A new selector starts unready and reads the unlock flags as it is built, so a card won
        // since the last visit is in its carousel.
        slotSelectorA = new PlayerSlotSelectorA(lvCount);
        slotSelectorB = twoPlayers ? new PlayerSlotSelectorB() : GetSelector(lvCount);
        SetUpSide(playerA, slotSelectorA, TeamColor.BLUE, "A");
        SetUpSide(playerB, slotSelectorB, TeamColor.RED, "B");
        // This comes last because the screen's callbacks use the selectors made above.
        Panels.ChangeScreen(prevScreen, voltaScreen);
    }

    public override void VoltUpdate()
    {
        // A computer's list of wanted cards is empty until OnSelectStart, so an earlier step could
        // index past its end.
        if (!isSetup || IsLeaving)
            return;
        slotSelectorA.SelectSlot(deckA);
        slotSelectorB.SelectSlot(deckB);
    }

    public override VoltaGameMode GetGameMode(Dictionary<string, VoltaGameMode> gameModeList)
    {
        // Leaving is tested first, so it wins even when both sides are ready.
        if (IsLeaving)
            return gameModeList[TitleMode.Name];
        if (!slotSelectorA.isReady || !slotSelectorB.isReady)
            return this;

        // Better now, between screens, than in the middle of the battle.
        World.CollectGarbage();
        var battle = (BattleFieldMode)gameModeList[BattleFieldMode.Name];
        Enter(battle, playerA, "A");
        Enter(battle, playerB, "B");
        return battle;
    }

    public override void OnFinish()
    {
        slotSelectorA.OnSelectFinish();
        slotSelectorB.OnSelectFinish();
    }

    public override void DeleteMode()
    {
        base.DeleteMode();
        // Before the first start there are no selectors to finish. The flag stays true after a
        // visit ends, so OnFinish must bear a second call.
        if (isSetup)
            OnFinish();
    }

    public override void StartOnEnabledUIID(RegisteredUIID id)
    {
        Panels.ChangeActive(RegisteredUIID.VOLTA_SELECT_BUTTONS, true);
        Effects.ControllEffect(ScreenEffect, 0, 0.5f);
    }

    public override void EndOnEnabledUIID(RegisteredUIID id)
    {
        PlayMusic("SelectOfVolta");
        Fire("SelectStart");
        isSetup = true;
        slotSelectorA.OnSelectStart();
        slotSelectorB.OnSelectStart();
        // PlayerSlotSelector.Request obeys EXIT under this same flag, so the button and the
        // request must keep one condition.
        if (HasPlayed)
            Panels.ChangeActive(RegisteredUIID.VOLTA_SELECT_EXIT, true);
    }

    public override void StartOnDisabledUIID(RegisteredUIID id)
    {
        Panels.ChangeActive(RegisteredUIID.VOLTA_SELECT_BUTTONS, false);
        if (HasPlayed)
            Panels.ChangeActive(RegisteredUIID.VOLTA_SELECT_EXIT, false);
    }

    /// <summary>
    /// Level 8 and values outside 1 to 8 take the last arm.
    /// </summary>
    public static CPUPlayer GetCPU(int level) => level switch
    {
        1 => new CPUPlayerLevel1(),
        2 => new CPUPlayerLevel2(),
        3 => new CPUPlayerLevel3(),
        4 => new CPUPlayerLevel4(),
        5 => new CPUPlayerLevel5(),
        6 => new CPUPlayerLevel6(),
        7 => new CPUPlayerLevel7(),
        _ => new CPUPlayerLevel8(),
    };

    public static CPUSlotSelector GetSelector(int level) => level switch
    {
        1 => new Level1ASlotSelector(),
        2 => new Level2ASlotSelector(),
        3 => new Level3ASlotSelector(),
        4 => new Level4ASlotSelector(),
        5 => new Level5ASlotSelector(),
        6 => new Level6ASlotSelector(),
        8 => new Level8ASlotSelector(),
        _ => new Level7ASlotSelector(),
    };

    /// <summary>
    /// The side's letter completes each widget name: "Ready" with "A" looks up "ReadyA". SetUI also
    /// draws the starting state, ahead of OnSelectStart.
    /// </summary>
    private void SetUpSide(VoltaPlayer player, SlotSelector selector, TeamColor color, string side)
    {
        player.SetColor(color);
        player.SetDeck(new Deck());
        selector.SetPlayList(playList);
        selector.SetUI(
            Widget<TotalCostParamUI>("TotalCostParamUI" + side), Widget<CardParamUI>("CardParamUI" + side),
            Widget<SelectSlotsUI>("SelectSlotsUI" + side), Widget<DeckSlotsUI>("Select_DeckSlotsUI" + side),
            GetUI("PreReady" + side), GetUI("Ready" + side), GetUI("CostOver" + side));
    }

    private void Enter(BattleFieldMode battle, VoltaPlayer player, string side)
    {
        player.SetUI(
            Widget<PlayerParamUI>("PlayerParamUI" + side), Widget<DeckSlotsUI>("Battle_DeckSlotsUI" + side),
            Widget<DeckSkillsUI>("SkillUsable" + side));
        battle.Entry(player);
    }

    private T? Widget<T>(string name) where T : Component => GetUI(name)?.GetComponent<T>();
}
