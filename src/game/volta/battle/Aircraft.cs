namespace Quillpine.Volta;

/// <summary>One of the two craft in the arena. Its player steers it; it moves, senses the walls and wears its danger markers.</summary>
public sealed class Aircraft : FCMonoBehaviour
{
    public Rigidbody rigidbody = null!;
    public SpriteRenderer renderer = null!;
    public VoltaPrefabs prefabs = null!;
    public Sprite rightSprite = null!;
    public Sprite rightUpSprite = null!;
    public Sprite upSprite = null!;
    public Sprite leftUpSprite = null!;
    public Sprite leftSprite = null!;
    public Sprite leftDownSprite = null!;
    public Sprite downSprite = null!;
    public Sprite rightDownSprite = null!;
    public Transform Angler = null!;
    public Transform InjectionPort = null!;
    public Transform myCamera = null!;
    public ParticleSystem Stun = null!;
    public Template baseWarn = null!;
    public SceneObject Target = null!;

    /// <summary>The heading with which the craft enters each battle.</summary>
    public float startDeg;

    public const string Tag = "AirCraft";

    private const float UnitsPerSpeed = 0.5f;
    private const float HitShakeTime = 0.5f;
    private const int WarpSteps = 4;
    private const float BeamTurn = 0.5f;
    private const float BeamThrottle = 0.01f;
    private const float WallReach = 10;
    private const float AimDistance = 48;
    private const float AimDepth = -20;
    private const float WarnDepth = -10;
    private const int WarnPoolSize = 100;

    private static readonly (float Turn, float Speed) VictoryLap = (1, 1);
    private static readonly (float Turn, float Speed) TailSpin = (15, 0.5f);
    private static readonly Shake HitShake = new(Strength: 1, Vibrato: 10, Randomness: 90, Snapping: true);
    private static readonly Shake StunShake = new(Strength: 2, Vibrato: 20, Randomness: 90);
    private static readonly Vector2 rPoint = new(2, 0), lPoint = new(-2, 0), uPoint = new(0, 2), dPoint = new(0, -2);

    private readonly List<SceneObject> warns = [];
    private int currentWarnLength;
    private Vector3 defaultPos;
    private LayerMask targetLayerMask;
    private Vector2 toMove;
    private Vector2 warpPos;
    private float warpDeg;
    private int warpCount;
    private bool isWin;
    private bool isLose;

    public float speed { get; set; } = 4;

    public float currentTimeScale { get; set; } = 1;

    /// <summary>The heading: the direction in which the craft last moved.</summary>
    public float deg { get; private set; }

    public bool colR { get; private set; }

    public bool colL { get; private set; }

    public bool colU { get; private set; }

    public bool colD { get; private set; }

    public bool isNearWall => colR || colL || colU || colD;

    public Vector2 Position => Transform.Position2D;

    /// <summary>The direction in which aimed shots leave.</summary>
    public float Aim => Angler.Rotation;

    private int maxWarnLength => warns.Count;

    public override void FCStart()
    {
        defaultPos = Transform.Position;
        deg = startDeg;
    }

    public override void FCFixedUpdate()
    {
        if (isLose || isWin)
        {
            (var turn, speed) = isLose ? TailSpin : VictoryLap;
            toMove = Maths.Direction(deg + turn);
        }
        if (warpCount > 0)
        {
            warpCount--;
            rigidbody.MovePosition(warpPos);
            deg = Maths.DeltaAngle(0, warpDeg);
            return;
        }
        rigidbody.MovePosition(Arena.Clamp(Position + toMove * (speed * currentTimeScale * UnitsPerSpeed)));
        if (toMove != Vector2.Zero)
            deg = toMove.Angle;
    }

    public override void FCUpdate()
    {
        renderer.sprite = deg switch
        {
            >= 157.5f or < -157.5f => leftSprite,
            >= 112.5f => leftUpSprite,
            >= 67.5f => upSprite,
            >= 22.5f => rightUpSprite,
            >= -22.5f => rightSprite,
            >= -67.5f => rightDownSprite,
            >= -112.5f => downSprite,
            _ => leftDownSprite,
        };
        (colR, colL, colU, colD) = (SensesWall(rPoint), SensesWall(lPoint), SensesWall(uPoint), SensesWall(dPoint));
    }

    /// <summary>Puts the craft back at its start, at rest, with nothing of the last battle still moving it.</summary>
    public void ResetBattle()
    {
        Tweens.Kill(this);
        StopStun();
        Move(Vector2.Zero);
        Transform.Position = defaultPos;
        deg = startDeg;
        warpCount = 0;
        speed = 0;
        targetLayerMask = LayerMask.Of("SubGroundA");
        Angle(deg);
        GrowWarns(WarnPoolSize);
        SetDisplayCount(0);
    }

    public void Move(Vector2 steering)
    {
        isWin = isLose = false;
        toMove = steering;
    }

    /// <summary>Steering with a beam out: the craft all but stands, and turns slowly toward <paramref name="move"/>.</summary>
    public void AddDegMove(Vector2 move)
    {
        var turn = MathF.Sign(Maths.DeltaAngle(deg, move.Angle)) * BeamTurn;
        Move(Maths.Direction(deg + turn) * BeamThrottle);
    }

    public void Angle(float aim)
    {
        Angler.Rotation = aim;
        Target.Transform.LocalPosition = new Vector3(Maths.Direction(aim) * AimDistance, AimDepth);
    }

    public void Warp(Vector2 pos, float d) => (warpPos, warpDeg, warpCount) = (Arena.Clamp(pos), d, WarpSteps);

    /// <summary>The lap or the tailspin after the battle.</summary>
    public void AutoMode(bool won) => (isWin, isLose) = (won, !won);

    /// <summary>A mounted shot becomes part of the craft: it moves with it and never touches it.</summary>
    public SceneObject? CreateShot(string name, bool mounted = false) =>
        prefabs.GetPrefab(name)?.Instantiate(mounted ? Transform : null, InjectionPort.Position, InjectionPort.Rotation);

    /// <summary>Jolts the view after a hit.</summary>
    public void Shake()
    {
        Tweens.Kill(myCamera);
        Tweens.Shake(myCamera, HitShake, HitShakeTime, offset => myCamera.LocalPosition = new Vector3(offset, 0)).SetEase(Ease.InExpo);
    }

    /// <summary>Stops the craft and shakes it on the spot, in place of any earlier trembling.</summary>
    public Tween Tremble(float duration)
    {
        Tweens.Kill(this);
        toMove = Vector2.Zero;
        var spot = Position;
        return Tweens.Shake(this, StunShake, duration, offset => Transform.Position2D = Arena.Clamp(spot + offset));
    }

    public void StartStun() => Stun.Play();

    public void StopStun() => Stun.Stop();

    /// <summary>Shows so many danger markers and hides the rest.</summary>
    public void SetDisplayCount(int count)
    {
        GrowWarns(count);
        for (var i = Math.Min(count, currentWarnLength); i < Math.Max(count, currentWarnLength); i++)
            warns[i].SetActive(i < count);
        currentWarnLength = count;
    }

    public void DisplayWarn(int i, float x, float y) => warns[i].Transform.LocalPosition = new Vector3(x, y, WarnDepth);

    private void GrowWarns(int count)
    {
        while (maxWarnLength < count)
        {
            var marker = baseWarn.Instantiate(Transform);
            marker.SetActive(false);
            warns.Add(marker);
        }
    }

    private bool SensesWall(Vector2 point) =>
        PhysicsWorld.Current.Raycast(Position + point, Vector2.Normalize(point), WallReach, targetLayerMask) != null;
}
