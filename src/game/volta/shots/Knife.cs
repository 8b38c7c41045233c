namespace Quillpine.Volta;

/// <summary>A blade that wears out a little with everything it cuts or parries.</summary>
public class Knife : Weapon
{
    private const float WearPerTouch = 0.25f;
    private const float WearPerParry = 1;

    /// <summary>Particles of <paramref name="source"/> struck the blade.</summary>
    public void Parry(SceneObject source)
    {
        if (source.GetComponent<Shot>() is { } shot && !shot.IsColor(GetColor()))
            SubtractLifeTime(WearPerParry);
    }

    protected override void OnTouchCraft(VoltaPlayer? enemy) => SubtractLifeTime(WearPerTouch);

    protected override void OnTouchShot()
    {
        SubtractLifeTime(WearPerTouch);
        Log.Info("Knife hit Shot");
    }
}
