namespace Quillpine.BaseScripts.DioramaKit;

/// <summary>Gives an object the start state that fits the story so far: that of the first set whose conditions hold.</summary>
public sealed class FCStartSettingMonoBehaviour : FCMonoBehaviour
{
    public SpriteRenderer? renderer;
    public SpriteAnimator? animation;
    public SimpleAnimationController? controller;
    public ParticleSystem? particle;

    /// <summary>The seconds for which the particles have already run when they are first seen.</summary>
    public float warmTime;

    public List<InternalFlagSet> flagSets = [];

    public enum StartState
    {
        NORMAL,
        PASSIVE,
        DESTROY,
    }

    public static bool CheckFlag(InternalFlagSet set) => set.CheckFlag();

    public override void FCStart()
    {
        if (flagSets.Find(CheckFlag) is { } set)
            Init(set);
    }

    public override void FCReset()
    {
        if (flagSets.Find(CheckFlag) is { } set)
            Init(set);
        else
            SceneObject.SetActive(true);
    }

    public void Init(InternalFlagSet set)
    {
        if (set.startState == StartState.DESTROY)
            SceneObject.Destroy();
        else
            SceneObject.SetActive(set.startState == StartState.NORMAL);

        if (renderer is not null)
        {
            renderer.sprite = set.targetSprite ?? renderer.sprite;
            renderer.color = set.color;
        }
        if (set.animationStateName != "")
            controller?.Enter(set.animationStateName);
        if (set.animationName != "")
            animation?.Play(set.animationName);
        if (set.playOnAwakeParticle && particle is not null)
        {
            particle.Simulate(warmTime);
            particle.Play();
        }
        if (set.targetTransform.Exists())
        {
            SceneObject.Layer = set.targetTransform.SceneObject.Layer;
            Transform.Position = set.targetTransform.Position;
        }
    }

    /// <summary>Conditions, and the state that the object starts in when they hold.</summary>
    public sealed class InternalFlagSet : StoreConditions
    {
        public StartState startState;
        public Sprite? targetSprite;
        public Color color = Color.White;
        public string animationStateName = "";
        public string animationName = "";
        public bool playOnAwakeParticle;
        public Transform? targetTransform;
    }
}
