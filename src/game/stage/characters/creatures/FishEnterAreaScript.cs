namespace Quillpine.ImplementsScript.Charctors;

/// <summary>A hatch that lets out one fish at a time, for as long as its flag is set.</summary>
public sealed class FishEnterAreaScript : FCMonoBehaviour
{
    /// <summary>The next fish waits for both of these to pass, and for the last fish to be gone.</summary>
    public float interval = 10, duration = 4;

    public float offsetY = 16, offsetZ = -10;
    public SpriteAnimator? startAnimation;
    public Template targetPrefab = null!;

    /// <summary>The far end of the fish's range.</summary>
    public Transform endPosition = null!;

    public SaveIDWithBoolValue makeKey;

    private const float MakeTime = 1, CloseTime = 2;

    private Phase phase;
    private float time;

    private enum Phase
    {
        Ready,
        Opening,
        Open,
        Resting,
    }

    public FishScript? fish { get; private set; }

    public override void FCUpdate()
    {
        if (!NoSceneSaveData.Instance.getBoolValue(makeKey))
            return;
        time += Time.Delta;
        switch (phase)
        {
            case Phase.Ready:
                startAnimation?.Play("OPEN");
                phase = Phase.Opening;
                break;
            case Phase.Opening when time > MakeTime:
                MakeFish();
                phase = Phase.Open;
                break;
            case Phase.Open when time > CloseTime:
                startAnimation?.Play("CLOSE");
                phase = Phase.Resting;
                break;
            case Phase.Resting when time > duration + interval && !fish.Exists():
                (phase, time) = (Phase.Ready, 0);
                break;
        }
    }

    private void MakeFish()
    {
        var gate = Transform.Position;
        var made = targetPrefab.Instantiate(Transform, gate + new Vector3(0, offsetY, offsetZ), Transform.Rotation);
        made.SetActive(true);
        fish = made.GetComponentInChildren<FishScript>()!;
        fish.leftX = MathF.Min(gate.X, endPosition.Position.X);
        fish.rightX = MathF.Max(gate.X, endPosition.Position.X);
    }
}
