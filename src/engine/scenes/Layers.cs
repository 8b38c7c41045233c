namespace Quillpine.Engine;

/// <summary>The named layers of <c>content/layers.yaml</c>; a layer's number is its place in that list.</summary>
public static class Layers
{
    /// <summary>The number of the layer, or -1 when there is none of that name.</summary>
    public static int IndexOf(string name) => World.Current.Content.LayerNames.IndexOf(name);

    public static string NameOf(int layer) => World.Current.Content.LayerNames.ElementAtOrDefault(layer) ?? "";

    internal static int Read(DataNode node)
    {
        var layer = IndexOf(node.Text);
        return layer >= 0 ? layer : throw node.Unknown("layer", node.Text, World.Current.Content.LayerNames);
    }
}

/// <summary>A set of layers; in data, a list of their names.</summary>
public readonly record struct LayerMask(int Bits) : IDataValue<LayerMask>
{
    public static LayerMask All => new(-1);

    public static LayerMask Of(int layer) => new(layer < 0 ? 0 : 1 << layer);

    public static LayerMask Of(string name) => Of(Layers.IndexOf(name));

    public static LayerMask Read(DataNode node, DataBinder binder) =>
        new(node.Items.Aggregate(0, (bits, item) => bits | (1 << Layers.Read(item))));

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
