/*
 * Moves a dog by a single go-or-stop order, goSign, that whistles flip. Whistle states reach
 * OnStateEnter, where the first opens the dog screen and a later one goes to Obey. The idle and
 * walking states read goSign in their physics steps, through Stand and Walk, and trigger each
 * other. FCFixedUpdate looks after what does not depend on the order: riding a platform, walking
 * to an accepted spot and starting to fall. While isAuto is set, the walk to the spot decides the
 * states, so Obey and Stand do nothing.
 */
using static Quillpine.BaseScripts.SimpleStateMachine.CharactorState;

namespace Quillpine.ImplementsScript.Charctors;

/// <summary>
/// A dog commanded by whistle. The first whistle brings up the dog screen, and each later one starts or stops it. It walks the way
/// it faces, and looks the other way now and then while it waits.
/// </summary>
public sealed partial class DogScript : Creature, IVoidRequestHandler
{
    /// <summary>Units a physics step.</summary>
    public float speed = 2;

    public Rigidbody rigidbody2d = null!;
    public FootColliderScript footCollider = null!;

    /// <summary>The dog as something to search, which it is only from the floor that it stands on.</summary>
    public NCDioramaMonoBehaviour? dogDiorama;

    /// <summary>The platform that it rides.</summary>
    [Data]
    public Transform? linkTransform { get => Ride.Platform; set => Ride.Platform = value; }

    /// <summary>Its parent while it rides nothing.</summary>
    public Transform? baseTransfrom;

    /// <summary>Shown while there is something for it to do where it is.</summary>
    public SceneObject? reaction;

    public bool isDefaultLeft = true;
    public AudioSource source = null!;
    public AudioClip? defaultRightStepClip, defaultLeftStepClip;

    /// <summary>The depth planes from which it hears Hal.</summary>
    public LayerMask halSpecifyLayers = LayerMask.All;

    private const int TURN_INTERVAL = 100;
    private const float StepVolume = 0.5f;

    private readonly RequestSubscriptions requests = new();
    private int turnCount;
    /// <summary>
    /// The standing order to walk. A whistle flips it, while Back, an event or arrival at a spot
    /// clears it.
    /// </summary>
    private bool goSign;
    private bool isEventPlaying;

    public CharactorState currentState { get; private set; }

    protected override CharactorState[] States { get; } =
    [
        DOG_LEFT_IDLE, DOG_LEFT_WALK, DOG_RIGHT_IDLE, DOG_RIGHT_WALK, DOG_LEFT_FALL, DOG_RIGHT_FALL, DOG_OVERIN, DOG_UNDERIN,
        DOG_WHISTLE, DOG_WHISTLE_START, DOG_EVENT_START, DOG_EVENT_END,
    ];

    /// <summary>
    /// Made at first use, as a field initialiser could not read Transform; later calls share the
    /// one ride.
    /// </summary>
    private PlatformRide Ride => field ??= new PlatformRide(Transform);

    private static DCMonoBehaviourController Panels => DCMonoBehaviourController.Instance;

    private static bool IsDogMode => Panels.IsActive(RegisteredUIID.DOG_SCREEN);

    private bool HearsHal => SceneObject.ActiveSelf && halSpecifyLayers.Contains(Hal.Instance.GetFootLayer());

    public override void FCStart()
    {
        base.FCStart();
        requests.AddVoid(this, InputRequestID.BACK);
        controller.Enter(isDefaultLeft ? "LEFT_IDLE" : "RIGHT_IDLE");
    }

    public override void FCUpdate() => dogDiorama?.searchGroup = footCollider.searchGroup;

    public override void FCFixedUpdate()
    {
        // When Follow answers true, the rest of the step is skipped: no walk to a spot, no forced
        // depth and no fall.
        if (Ride.Follow(footCollider, baseTransfrom))
            return;

        if (isAuto)
            AutoTrace();
        if (footCollider.isForceZ)
            Transform.Position = Transform.Position with { Z = footCollider.forceZ };
        if (!footCollider.isGround)
            Trigger(DOG_FALL);
    }

    public override void FCOnDestroy()
    {
        base.FCOnDestroy();
        if (!QuitScript.applicationIsQuitting)
            requests.Clear();
    }

    public override void OnStateEnter(CharactorState state, SceneObject sender)
    {
        switch (state)
        {
            case DOG_WHISTLE:
                Obey();
                return;
            case DOG_WHISTLE_START when HearsHal:
                StartDogMode();
                return;
            case DOG_EVENT_START or DOG_EVENT_END:
                isEventPlaying = state == DOG_EVENT_START;
                break;
        }
        // Whistles that are acted on return before this, so they neither replace the posture that
        // AutoTrace reads from currentState nor restart the wait before a turn.
        currentState = state;
        turnCount = 0;
    }

    public override void OnStateFixedUpdate(CharactorState state, SceneObject sender)
    {
        switch (state)
        {
            case DOG_LEFT_IDLE:
                Stand(walk: DOG_LEFT_WALK, turned: DOG_RIGHT_IDLE);
                break;
            case DOG_RIGHT_IDLE:
                Stand(walk: DOG_RIGHT_WALK, turned: DOG_LEFT_IDLE);
                break;
            case DOG_LEFT_FALL or DOG_RIGHT_FALL when footCollider.isGround:
                Trigger(DOG_LAND);
                break;
            case DOG_LEFT_WALK:
                Walk(-speed, idle: DOG_LEFT_IDLE, leastX: 0);
                break;
            case DOG_RIGHT_WALK:
                Walk(speed, idle: DOG_RIGHT_IDLE, leastX: float.MinValue);
                break;
        }
    }

    /// <summary>Back stops it, on whatever screen.</summary>
    public void Request(InputRequestID requestKey, bool isLoop) => goSign = false;

    public void EndDogMode()
    {
        Panels.ChangeActive(RegisteredUIID.SEARCH_SCREEN, true);
        Panels.ChangeActive(RegisteredUIID.DOG_SCREEN, false);
    }

    public void StartLink(Transform linkTarget) => Ride.Board(linkTarget);

    public void EndLink() => Ride.Leave(baseTransfrom);

    /// <summary>
    /// The clip of the ground comes first, and the dog's own default serves where the ground has
    /// none.
    /// </summary>
    public void PlayRightStepSound() => PlayStep(footCollider.rightStepClip ?? defaultRightStepClip);

    public void PlayLeftStepSound() => PlayStep(footCollider.leftStepClip ?? defaultLeftStepClip);

    private void StartDogMode()
    {
        // A walk to a spot in progress is dropped, since isAuto would make Obey ignore the next
        // whistles.
        ForgetSpot();
        Panels.ChangeScreen(RegisteredUIID.SEARCH_SCREEN, RegisteredUIID.DOG_SCREEN);
        FollowCamera.Main.Follow(Transform);
    }

    private void Obey()
    {
        if (isAuto || isEventPlaying)
            return;
        // From rest, the first call gives true and Stand starts the walk; the second gives false,
        // and a spot on offer at that moment is accepted.
        goSign = !goSign;
        if (!goSign)
            AcceptSpot();
    }

    private void Stand(CharactorState walk, CharactorState turned)
    {
        if (isAuto)
            return;
        // Clearing the order here keeps the dog from walking off when the event ends.
        if (isEventPlaying)
        {
            goSign = false;
            return;
        }

        // Waiting counts only on the dog screen. Entering a state resets the count, so the dog
        // turns in the 101st counted step, when 101 > 100.
        if (IsDogMode)
            turnCount++;
        if (goSign)
        {
            Trigger(walk);
        }
        else if (turnCount > TURN_INTERVAL)
        {
            Trigger(turned);
            turnCount = 0;
        }
    }

    private void Walk(float stride, CharactorState idle, float leastX)
    {
        // On its way to a spot it has been told to stop as well, and would glide there standing.
        if (!goSign && !isAuto)
            Trigger(idle);
        var position = rigidbody2d.Position;
        // On the way to a spot, the moveX that Reach gave AutoTrace replaces the ordinary stride.
        var x = position.X + ((isAuto ? moveX : stride) * footCollider.moveDirect.X);
        // With moveDirect.X at 1 and speed 2, a left step from x 1 would give -1 and is held at 0;
        // to the right, float.MinValue sets no limit.
        rigidbody2d.MovePosition(position with { X = MathF.Max(x, leastX) });
    }

    private void Trigger(CharactorState state) => controller.Trigger(state, isImportant: false);

    private void PlayStep(AudioClip? clip) => SEPlayer.Instance.PlayOnStage(source, clip, StepVolume, rumble: clip?.Name);
}
