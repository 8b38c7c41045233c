namespace Quillpine.Engine.Particles;

/// <summary>A span to draw numbers from. In data: <c>[least, most]</c>, or one number.</summary>
public readonly record struct Interval(float Min, float Max) : IDataValue<Interval>
{
    public static Interval Read(DataNode node, DataBinder binder)
    {
        var ends = node.IsList ? node.Numbers(2, 2) : [node.Number, node.Number];
        return new Interval(ends[0], ends[1]);
    }

    public float Draw() => Min == Max ? Min : Rng.Range(Min, Max);
}
