namespace Quillpine.ImplementsScript.DioramaScript;

/// <summary>One variant of an event: the conditions under which it is chosen, and the operations that it then plays.</summary>
public sealed partial class EventSettings : StoreConditions
{
    public List<ExternalMethodSet> externalKeys = [];
    public PLATFORM targetPlatform = PLATFORM.ANY;

    /// <summary>Pauses the world, all but Hal and the <c>ignorePauseList</c>, while the variant runs.</summary>
    public bool isPause;

    public List<FCPausableMonoBehaviour> ignorePauseList = [];

    public List<MethodInfo> sequenses = [];

    // Every edition answers to the same platform, so that one story plays alike on all of them.
    public const PLATFORM RunningPlatform = PLATFORM.WIN;

    [Flags]
    public enum PLATFORM
    {
        NONE = 0,
        EDITOR = 2,
        WIN = 4,
        MAC = 8,
        IOS = 16,
        ANDROID = 32,
        SWITCH = 64,
        PS4 = 128,
        LINUX = 256,
        OTHER = 512,
        ALL = 1022,
        ANY = 65536,
    }

    public override bool CheckFlag() =>
        (targetPlatform == PLATFORM.ANY || targetPlatform.HasFlag(RunningPlatform)) && base.CheckFlag() && AllHold(externalKeys);

    /// <summary>Holds when the <see cref="ISequenceSwitcher"/> on an object gives the wanted answer.</summary>
    public sealed class ExternalMethodSet : ICondition
    {
        public SceneObject key = null!;
        public bool value;
        public string id = "";

        private ISequenceSwitcher? switcher;

        public bool CheckFlag()
        {
            switcher ??= key?.GetComponent<ISequenceSwitcher>();
            if (switcher is not null)
                return switcher.isTrue(id) == value;

            Log.Error($"A condition asks \"{key}\", which has no switch.");
            return false;
        }
    }
}
