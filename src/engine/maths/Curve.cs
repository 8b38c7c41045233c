namespace Quillpine.Engine;

/// <summary>Straight lines through some keys, level beyond the ends. In data: <c>[[time, value], ...]</c> in time order.</summary>
public sealed class Curve(params Vector2[] keys) : IDataValue<Curve>
{
    public static Curve Read(DataNode node, DataBinder binder)
    {
        var keys = binder.Read<Vector2[]>(node);
        var isOrdered = keys.Length > 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.X < pair.Second.X);
        return isOrdered ? new Curve(keys) : throw node.Error("a curve needs keys in time order");
    }

    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].X)
                return Maths.Lerp(keys[i - 1].Y, keys[i].Y, Maths.InverseLerp(keys[i - 1].X, keys[i].X, time));
        }
        return keys[^1].Y;
    }
}
