using static Quillpine.BaseScripts.SimpleStateMachine.CharactorState;

namespace Quillpine.ImplementsScript.Charctors;

/// <summary>
/// The protagonist, carried from stage to stage. In each physics step he asks his outfit's state machine for a state, and he
/// moves in the step of whichever state is then current. His origin lies between his soles.
/// </summary>
public sealed partial class Hal : FCSingletonMonoBehaviour<Hal>, IStateChangeHandler, ISaveAndLoadHandler, ISequenceSwitcher
{
    /// <summary>Units a physics step, at full axis.</summary>
    public float speed = 2;

    public float walkAnimationSpeeed = 1;

    /// <summary>This object and its direct children are on the layer of the depth plane that he walks in.</summary>
    public SceneObject colliders = null!;

    public FootColliderScript footCollider = null!;
    public SceneObject? foundIcon;

    /// <summary>His parent while he rides nothing.</summary>
    public Transform? baseTransfrom;

    public List<ClothSet> clothSet = [];
    public AudioSource source = null!;
    public AudioClip? defaultRightStepClip, defaultLeftStepClip;
    public AudioClip? defaultLadderRightStepClip, defaultLadderLeftStepClip;
    public AudioClip? whistleStart, whistleGo;

    private static readonly CharactorState[] OwnStates =
    [
        HAL_BACK_IDLE, HAL_BACK_WALK, HAL_RIGHT_IDLE, HAL_RIGHT_WALK, HAL_LEFT_IDLE, HAL_LEFT_WALK, HAL_FRONT_IDLE, HAL_FRONT_WALK,
        HAL_CLOSE, HAL_SQUAT, HAL_DRAW, HAL_LADDER_UP, HAL_LADDER_DOWN, DOG_WHISTLE, DOG_WHISTLE_START,
    ];

    private InputRequestBuffer inputbox = null!;
    private float defaultSpeed = 2;
    private float defaultAnimationSpeeed = 1;

    /// <summary>The signed length of a step along the ground while a walk state is current.</summary>
    private float moveX;

    public CharactorState currentState { get; private set; }
    public Rigidbody rigidbody2d => field ??= GetComponent<Rigidbody>()!;

    /// <summary>The forced walk: he is driven to the left whatever the player does.</summary>
    public bool isSuicide { get; set; }

    /// <summary>He waits: no walking, looking around or searching.</summary>
    public bool isBlueShoesWait { get; set; }

    /// <summary>The platform that he rides.</summary>
    public Transform? linkTransform => Ride.Platform;

    public bool linkable { get; set; }

    private PlatformRide Ride => field ??= new PlatformRide(Transform);

    public override void FCAwake()
    {
        if (clothSet.Find(cloth => cloth.name == currentCloth) is { } first)
            Wear(first);
    }

    public override void FCStart()
    {
        inputbox = InputRequestBuffer.Instance;
        SceneObject.SetActive(false); // Until a game starts.
        DataSaver.Find()?.AddSceneLineUp(this);
        StateReceptor.Instance.AddHandlers(OwnStates, this);
        defaultSpeed = speed;
        defaultAnimationSpeeed = walkAnimationSpeeed;
    }

    public override void FCFixedUpdate()
    {
        LookAround();
        Ride.Follow(footCollider, baseTransfrom, mayBoard: linkable);
        if (paths.Count > 0)
            AutoTrace();
        else if (!footCollider.isGround)
            Trigger(HAL_CANCEL);
        else if (moveTarget is null)
            Controll();
        else
            Trace(moveTarget);
    }

    public void OnStateEnter(CharactorState state, SceneObject sender)
    {
        if (state is DOG_WHISTLE_START or DOG_WHISTLE)
        {
            PlaySound(state == DOG_WHISTLE ? whistleGo : whistleStart, volume: 1);
            if (state == DOG_WHISTLE_START)
                Trigger(HAL_CLOSE);
            lastAction = UNSET;
            return;
        }

        currentState = state;
        if (lastAction == state)
            OpenAction();
    }

    public void OnStateFixedUpdate(CharactorState state, SceneObject sender)
    {
        if (sender != controller.SceneObject)
            return;
        var position = Transform.Position;
        switch (state)
        {
            case HAL_LEFT_WALK or HAL_RIGHT_WALK when moveX != 0:
                footCollider.Step(rigidbody2d, moveX);
                controller.SetSpeed(walkAnimationSpeeed * MathF.Abs(moveX / speed));
                break;
            case HAL_BACK_WALK or HAL_FRONT_WALK:
                Transform.Position = position with { Z = position.Z + (state == HAL_BACK_WALK ? 1 : -1) };
                break;
            case HAL_LADDER_UP or HAL_LADDER_DOWN:
                Transform.Position = position with { Y = MathF.Floor(position.Y + (state == HAL_LADDER_UP ? 1 : -1)) };
                break;
        }
    }

    /// <summary>Warps him to an object, into that object's depth plane.</summary>
    public void SpecifyPosition(Transform place)
    {
        if (searchTarget is not null)
            Focus(FollowSpeed, isReset: true);
        lastAction = UNSET;
        searchTarget = null;
        paths.Clear();
        speed = defaultSpeed;
        footCollider.isForceZ = false;
        rigidbody2d.isKinematic = false; // The warp may take him off a ladder, or out of a fall.
        rigidbody2d.Velocity = Vector2.Zero;
        Transform.Position = place.Position;
        EnterPlane(place.SceneObject.Layer);
    }

    public void StartLink(Transform linkTarget) => Ride.Board(linkTarget);

    public void EndLink() => Ride.Leave(baseTransfrom);

    public void SetLinkable(bool linkable) => this.linkable = linkable;

    public void ForceSetGroundInfo(GroundInfo? info) => footCollider.SetGroundInfo(info);

    /// <summary>The name of the floor that he stands on; empty in the air.</summary>
    public string GetSearchGroup() => footCollider.searchGroup;

    /// <summary>Whether something of a floor group is within his reach. An empty group stands for every floor.</summary>
    public bool IsOnFloorOf(string searchGroup) => searchGroup.Length == 0 || searchGroup == GetSearchGroup();

    /// <summary>The layer of his depth plane.</summary>
    public int GetFootLayer() => footCollider.SceneObject.Layer;

    /// <summary>As a switch for events: he stands on the ground.</summary>
    public bool isTrue(string id) => footCollider.isGround;

    private bool Reach(float goal) => footCollider.Reach(rigidbody2d, goal, speed, out moveX);

    private void WalkOn() => Trigger(moveX < 0 ? HAL_LEFT_WALK : moveX > 0 ? HAL_RIGHT_WALK : HAL_CANCEL);

    private void EnterPlane(int layer)
    {
        colliders.Layer = layer;
        foreach (var child in colliders.Transform.Children)
            child.SceneObject.Layer = layer;
    }
}
