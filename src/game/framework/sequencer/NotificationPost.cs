/*
 * Post sorts notices into four queues by type, and FCUpdate moves them one at a time into three
 * channels, each pairing a panel with the notice it shows. System and game notices share the
 * ordinary channel, while each Volta side has its own. A shown notice is timed out first, and a
 * later frame brings the next. The more notices wait, the sooner the shown one goes.
 */
namespace Quillpine.BaseScripts.Sequenser;

/// <summary>Queues short messages and shows them one at a time: ordinary ones in one panel, each Volta speaker's in another.</summary>
public sealed class NotificationPost : FCSingletonMonoBehaviour<NotificationPost>
{
    public enum NoticeType
    {
        UNKNOWN,

        /// <summary>Shown at any time, and ahead of game notices.</summary>
        SYSTEM,

        /// <summary>Held back until the player is free to search.</summary>
        GAME,
        VOLTA_LEFT,
        VOLTA_RIGHT,
    }

    /// <param name="icon">A name in <see cref="iconNames"/>.</param>
    /// <param name="text">The finished text, not an identifier.</param>
    public sealed record Notice(NoticeType type, string icon, string text);

    public sealed class NoticeIconName
    {
        public string name = "";
        public Sprite? sprite;
    }

    public Label notifyText = null!;
    public Image icon = null!;
    public Label voltaLeftNotifyText = null!;
    public Image voltaLeftIcon = null!;
    public Label voltaRightNotifyText = null!;
    public Image voltaRightIcon = null!;

    /// <summary>The seconds for which an ordinary notice stays when no other is waiting.</summary>
    public int duration = 8;

    public List<NoticeIconName> iconNames = [];

    private const int SecondsCutPerSystemNotice = 4;
    private const int SpeechSeconds = 3;

    private readonly Queue<Notice> systenQueue = new(), gameQueue = new(), voltaLQueue = new(), voltaRQueue = new();
    private Channel ordinary = null!, left = null!, right = null!;

    public Notice? currentNotice => ordinary.Shown;
    public Notice? currentVoltaLNotice => left.Shown;
    public Notice? currentVoltaRNotice => right.Shown;

    private static DCMonoBehaviourController Panels => DCMonoBehaviourController.Instance;

    /// <summary>
    /// The channels exist only from here on, so Clear and the current-notice properties must not be
    /// used earlier.
    /// </summary>
    public override void FCAwake()
    {
        ordinary = new Channel(RegisteredUIID.NOTICE_TEXT, notifyText, icon, iconNames);
        left = new Channel(RegisteredUIID.NOTICE_LEFT, voltaLeftNotifyText, voltaLeftIcon, iconNames);
        right = new Channel(RegisteredUIID.NOTICE_RIGHT, voltaRightNotifyText, voltaRightIcon, iconNames);
    }

    public override void FCUpdate()
    {
        UpdateOrdinary();
        // With nothing waiting, the speakers are still updated so that a shown line can time out
        // after the VOLTA panel has closed. Lines that wait while that panel is inactive are
        // dropped, not kept for its return.
        if (voltaLQueue.Count + voltaRQueue.Count == 0 || Panels.IsActive(RegisteredUIID.VOLTA))
        {
            UpdateSpeaker(right, voltaRQueue);
            UpdateSpeaker(left, voltaLQueue);
        }
        else
        {
            voltaLQueue.Clear();
            voltaRQueue.Clear();
        }
    }

    /// <summary>
    /// A notice of type UNKNOWN matches no queue and is silently dropped.
    /// </summary>
    public void Post(Notice notice) => (notice.type switch
    {
        NoticeType.SYSTEM => systenQueue,
        NoticeType.GAME => gameQueue,
        NoticeType.VOLTA_LEFT => voltaLQueue,
        NoticeType.VOLTA_RIGHT => voltaRQueue,
        _ => null,
    })?.Enqueue(notice);

    /// <summary>Drops the ordinary notices, shown and waiting.</summary>
    public void Clear()
    {
        systenQueue.Clear();
        gameQueue.Clear();
        ordinary.Finish();
    }

    private static void UpdateSpeaker(Channel speaker, Queue<Notice> waiting)
    {
        // The division is between integers: a line stays 3 seconds with none waiting, 1 second
        // with one or two, and 0 with three or more, which ends it as soon as the clock has moved
        // on.
        if (speaker.Shown is not null)
            speaker.FinishAfter(SpeechSeconds / (waiting.Count + 1));
        else if (waiting.TryDequeue(out var next))
            speaker.Show(next);
    }

    private void UpdateOrdinary()
    {
        if (ordinary.Shown is { } shown)
        {
            // Each waiting system notice cuts 4 seconds and each game notice 1. With one of each
            // waiting and a duration of 8, a shown game notice stays 8 - 5 = 3 seconds, and a
            // system notice, cut by half as much, 5.5.
            float cut = SecondsCutPerSystemNotice * systenQueue.Count + gameQueue.Count;
            ordinary.FinishAfter(duration - (shown.type == NoticeType.SYSTEM ? cut / 2 : cut));
        }
        else if (systenQueue.Count + gameQueue.Count > 0 && !Panels.IsActive(RegisteredUIID.NOTICE_TEXT))
        {
            // A waiting system notice goes first whatever the lock pattern; a game notice stays
            // queued until the pattern is SEARCH.
            if (systenQueue.Count > 0)
                ordinary.Show(systenQueue.Dequeue());
            else if (InputReceptor.Instance.GetLockPattern() == RequestLockPatternID.SEARCH)
                ordinary.Show(gameQueue.Dequeue());
        }
    }

    /// <summary>A panel and the notice that it shows.</summary>
    private sealed class Channel(RegisteredUIID panel, Label label, Image image, List<NoticeIconName> icons)
    {
        private float startTime;

        public Notice? Shown { get; private set; }

        public void Show(Notice notice)
        {
            (Shown, startTime) = (notice, Time.Now);
            label.text = notice.text;
            // An icon name that is not in the list leaves the image without a sprite, so the last
            // notice's icon does not linger.
            image.sprite = icons.Find(each => each.name == notice.icon)?.sprite;
            if (image.sprite is not null)
                image.SetNativeSize();
            Panels.ChangeActive(panel, true);
        }

        public void FinishAfter(float seconds)
        {
            if (Time.Now > startTime + seconds)
                Finish();
        }

        public void Finish()
        {
            Shown = null;
            Panels.ChangeActive(panel, false);
        }
    }
}
