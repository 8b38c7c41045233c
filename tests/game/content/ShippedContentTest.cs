using System.Reflection;

namespace Quillpine.Tests;

/// <summary>Every shipped scene, side by side and never started, with a copy of each template that the game makes copies of.</summary>
public abstract class ShippedContentTest : WorldTest
{
    private readonly Dictionary<object, Component> owners = new(ReferenceEqualityComparer.Instance);
    private readonly SceneObject copies;

    protected ShippedContentTest()
    {
        copies = new SceneObject("Copies");
        copies.SetActive(false);

        // The launch scene is first, for the others refer to it.
        foreach (var name in Scenes.Names.OrderBy(name => name != "LaunchScene"))
            Objects[name] = [.. Spawn($"- include: {name}").SelectMany(root => root.Tree())];
        Collect(Objects.Values.SelectMany(scene => scene));
    }

    /// <summary>The objects of each scene.</summary>
    protected Dictionary<string, List<SceneObject>> Objects { get; } = [];

    /// <summary>The components, records and calls of a kind, wherever in the data they stand.</summary>
    protected IEnumerable<T> All<T>() => owners.Keys.OfType<T>();

    /// <summary>The component whose data holds a value.</summary>
    protected Component OwnerOf(object value) => owners[value];

    private void Collect(IEnumerable<SceneObject> objects)
    {
        foreach (var component in objects.SelectMany(each => each.Components))
            Collect(component, component);
    }

    private void Collect(object? value, Component owner)
    {
        var isReference = value is SceneObject or Transform || (value is Component && value != owner);
        if (value is null or string or ValueType || isReference || !owners.TryAdd(value, owner))
            return;

        if (value is Template template)
            Collect(template.Instantiate(copies.Transform).Tree());
        var parts = value switch
        {
            CallList list => list.Calls,
            IDictionary dictionary => dictionary.Values,
            IList list => list,
            _ => (IEnumerable)value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public).Select(field => field.GetValue(value)),
        };
        foreach (var part in parts)
            Collect(part, owner);
    }
}
