namespace Quillpine.ImplementsScript.DioramaScript;

public sealed partial class EventSettings
{
    /// <summary>One operation: a code, and the parameters of all codes, of which it reads a few.</summary>
    public sealed partial class MethodInfo
    {
        public MethodType type;

        // Waiting and texts
        public float waitTime;
        public int skipCount;
        public TextPerformanceType performanceType;
        public List<string> textIDs = [];

        // Stored values
        public SaveIDWithBoolValue boolKey;
        public bool boolValue;
        public SaveIDWithIntValue intKey;
        public int intValue;
        public SaveIDWithFloatValue floatKey;
        public float floatValue;
        public SaveIDWithStringValue stringKey;
        public string stringValue = "";
        public SaveIDWithImageValue imageKey;

        // Camera and motion
        public Vector2 cameraOffset;
        public Transform? targetTransform;
        public NCDioramaMonoBehaviour? targetDiorama;
        public float cameraSpeed = Hal.FollowSpeed;
        public List<Transform> movePaths = [];
        public float moveSpeed = 1.5f;
        public Ease moveEase;
        public Transform? moveTo;

        // Animation
        public SpriteAnimator? animation;
        public string clipName = "";
        public SimpleAnimationController? animationController;
        public CharactorState targetState;

        // Panels and input
        public RegisteredUIID openTargetUIID = RegisteredUIID.UNKNOWN;
        public RegisteredUIID closeTargetUIID = RegisteredUIID.UNKNOWN;
        public bool targetActive;
        public RequestLockPatternID lockPatternID;
        public bool isLock;
        public InputRequestID inputRequestID;

        // Saves and scenes. On a talk, isBackup keeps the texts out of the log.
        public bool isBackup;
        public string nextScenePath = "";
        public string nextPositionName = "";

        // Nested variants
        public List<EventSettings?> nestEvents = [];
        public EventSettings? defaultEvent;

        // Sound. The volumes are also the display times of an AUTO_TEXT and the weights of a NEST_RAND_EVENT.
        public string audioClipName = "";
        public AudioSource? targetAudioSource;
        public SEPlayList? targetSEPlayList;
        public bool isLoop;
        public float volume = 1;
        public float duration;
        public bool useFloatKey;
        public float startPoint;
        public SaveIDWithFloatValue startPointKey;
        public Ease openSoundEase;
        public Ease closeSoundEase;
        public List<float> volumes = [];

        // Objects and hooks
        public ParticleSystem? particle;
        public Template? targetPrefab;
        public Vector3 offset3;
        public CallList? externalMethod;
    }
}
