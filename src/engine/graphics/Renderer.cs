namespace Quillpine.Engine.Graphics;

/// <summary>Something that cameras see. Larger z is drawn first; at equal z, what woke first.</summary>
public abstract class Renderer : Component
{
    /// <summary>From this z on, things are backdrop: see <see cref="EffectScope.Backdrop"/>.</summary>
    public const float BackdropDepth = 100;

    private static DrawList DrawList => World.Current.System<RenderSystem>().DrawList;

    internal long Order { get; private set; }

    public abstract void Draw(SpriteBatch batch);

    protected override void OnEnable()
    {
        if (Order == 0)
            Order = DrawList.NextOrder();
        DrawList.Add(this);
    }

    protected override void OnDisable() => DrawList.Remove(this);
}
