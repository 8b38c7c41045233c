/*
 * Turns input requests into a pending move to the selection, a quit event or a letter of a secret
 * run. The requests are subscribed once the screen has opened and cleared when it closes, when the
 * mode finishes and when it is deleted. Request only records what was asked in isNext, isQuit and
 * command; GetGameMode acts on isNext later, when no exclusive event is alive.
 */
namespace Quillpine.Volta;

/// <summary>The title: OK goes on to the selection, Back leaves, and secret runs of eight directions unlock cards.</summary>
public sealed class TitleMode(RegisteredUIID screen) : VoltaGameMode(screen), IVoidRequestHandler
{
    public const string Name = "Title";

    private const int CommandLength = 8;

    private static readonly (string Letters, SaveIDWithBoolValue Card)[] Commands =
    [
        ("DLLUURDD", SaveIDWithBoolValue.VOLTA_FIVESHOT),
        ("RRULLDUL", SaveIDWithBoolValue.VOLTA_CLOCKUP),
        ("ULLDRRDL", SaveIDWithBoolValue.VOLTA_KNIFE),
        ("DRRULLUD", SaveIDWithBoolValue.VOLTA_FOURCHARGE),
        ("LLRDDLUL", SaveIDWithBoolValue.VOLTA_BEAM),
        ("RULLDDRU", SaveIDWithBoolValue.VOLTA_KNIFE2),
    ];

    private readonly RequestSubscriptions requests = new();
    /// <summary>
    /// The latest letters entered, at most CommandLength of them, emptied each time the screen
    /// starts to open.
    /// </summary>
    private string command = "";
    private bool isNext;
    /// <summary>
    /// Set only if the GameQuit event really fired. It is not set back, so from then on the mode
    /// takes no requests and stays current.
    /// </summary>
    private bool isQuit;

    public override void OnStart(RegisteredUIID prevScreen)
    {
        Panels.ChangeActive(RegisteredUIID.SEARCH_SCREEN, false);
        // UNKNOWN means there is no earlier screen to change from, so the title's own screen is
        // switched on directly.
        if (prevScreen != RegisteredUIID.UNKNOWN)
        {
            Panels.ChangeScreen(prevScreen, voltaScreen);
            return;
        }
        Panels.ChangeActive(voltaScreen, true);
        World.CollectGarbage();
    }

    public override void VoltUpdate() { }

    public override VoltaGameMode GetGameMode(Dictionary<string, VoltaGameMode> gameModeList)
    {
        if (!isNext || isQuit || EventIsAlive)
            return this;
        // The mode object is kept and used again, so a flag left set would skip the title on the
        // next visit.
        isNext = false;
        return gameModeList[SlotSelectMode.Name];
    }

    public override void OnFinish() => requests.Clear();

    public override void DeleteMode()
    {
        base.DeleteMode();
        requests.Clear();
    }

    public override void StartOnEnabledUIID(RegisteredUIID id)
    {
        PlayMusic("TitleOfVolta");
        Effects.ControllEffect(ScreenEffect, 0.5f);
        Hal.Find()?.FadeIn(0, Ease.OutExpo);
        command = "";
    }

    public override void EndOnEnabledUIID(RegisteredUIID id)
    {
        Fire("TitleStart");
        requests.AddVoid(
            this, InputRequestID.OK, InputRequestID.BACK, InputRequestID.EXIT,
            InputRequestID.LEFT, InputRequestID.RIGHT, InputRequestID.DOWN, InputRequestID.UP);
        Effects.ControllEffect(ScreenEffect, 0.25f, 0.5f);
        if (SaveIDWithBoolValue.SUBEVENT_VOLTA_PLAY.IsSet())
            Panels.ChangeActive(RegisteredUIID.VOLTA_TITLE_BACK, true);
    }

    public override void StartOnDisabledUIID(RegisteredUIID id) => Panels.ChangeActive(RegisteredUIID.VOLTA_TITLE_BACK, false);

    public override void EndOnDisabledUIID(RegisteredUIID id) => requests.Clear();

    public void Request(InputRequestID requestKey, bool isLoop)
    {
        if (isQuit || isNext || EventIsAlive || InputReceptor.Instance.GetLockPattern() != RequestLockPatternID.VOLTA_TITLE)
            return;

        switch (requestKey)
        {
            case InputRequestID.BACK:
                // If the event is missing or its conditions fail, this stays false and the title
                // goes on taking input.
                isQuit = Fire("GameQuit");
                break;
            case InputRequestID.OK:
                isNext = true;
                Play("volta_ready");
                break;
            default:
                EnterLetter(requestKey);
                break;
        }
    }

    private void EnterLetter(InputRequestID key)
    {
        // Dropping the oldest letter lets a run match after stray ones: "RDLLUURD" followed by D
        // becomes "DLLUURDD", which unlocks VOLTA_FIVESHOT.
        if (command.Length == CommandLength)
            command = command[1..];
        command += key switch
        {
            InputRequestID.DOWN => "D",
            InputRequestID.UP => "U",
            InputRequestID.RIGHT => "R",
            InputRequestID.LEFT => "L",
            _ => "",
        };

        foreach (var (letters, card) in Commands)
        {
            // A run whose card is already unlocked counts as plain input and gets the cursor
            // sound.
            if (command != letters || card.IsSet())
                continue;
            Play("volta_skill");
            // The flag is set before the checker is told of it.
            NoSceneSaveData.Instance.setBoolValue(card, true);
            VoltaFlagChecker.Instance.CheckAndNotify(card);
            command = "";
            return;
        }
        Play("volta_cursor");
    }

    private void Play(string clip) => VoltaSound.Play(playList.GetClip(clip));
}
