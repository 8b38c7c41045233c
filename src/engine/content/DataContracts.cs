namespace Quillpine.Engine;

/// <summary>Marks a property that data may set. Public fields need no mark.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class DataAttribute : Attribute;

/// <summary>A value with a written form of its own, such as a colour.</summary>
public interface IDataValue<TSelf> where TSelf : IDataValue<TSelf>
{
    static abstract TSelf Read(DataNode node, DataBinder binder);
}

/// <summary>Something that data refers to by name and that is loaded once, such as a sprite. The store disposes it if it can be.</summary>
public interface INamedContent<TSelf> where TSelf : class, INamedContent<TSelf>
{
    /// <summary>Throws a <see cref="ContentException"/> when there is none; see <see cref="ContentStore.Locate"/>.</summary>
    static abstract TSelf Load(ContentStore content, string name);
}

/// <summary>A shared record of data: <c>content/assets/NAME.yaml</c>, referred to by name or written in place.</summary>
public abstract class Asset
{
    /// <summary>The file's name without its folder; empty for an asset written in place.</summary>
    public string AssetName { get; internal set; } = "";
}
