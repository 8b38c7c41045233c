/*
 * Turns a written reference into an object or component while a build fills its fields. The text
 * splits into a path and an optional class name: FindObject picks a start from the path's first
 * part and walks the rest, and the class narrows the components. What can't be found is an error
 * at the node, not a null. Names are sought among the roots of this build, except that "~" asks
 * Scenes for its objects.
 */
namespace Quillpine.Engine;

/// <summary>Finds what <c>./Child</c>, <c>Name/Child:Class</c> or <c>~/Name</c> refers to, among objects built together.</summary>
internal sealed class ReferenceResolver(List<SceneObject> roots)
{
    /// <summary>
    /// Indexed at the first lookup and not refreshed, so all objects of the build must exist by
    /// then; SceneBuilder creates them before it fills any field.
    /// </summary>
    private ILookup<string, SceneObject> ByName => field ??= roots.SelectMany(root => root.Tree()).ToLookup(each => each.Name);

    /// <summary>The object, its transform, or its first component that is a <paramref name="type"/>.</summary>
    public object Resolve(DataNode node, SceneObject from, Type type)
    {
        var (target, components) = Resolve(node, from);
        if (type == typeof(SceneObject))
            return target;
        if (type == typeof(Transform))
            return target.Transform;
        return components.FirstOrDefault(type.IsInstanceOfType) ?? throw node.Error($"\"{target}\" has no {type.Name}");
    }

    /// <summary>The object, and those of its components that the reference allows.</summary>
    public (SceneObject Target, IEnumerable<Component> Components) Resolve(DataNode node, SceneObject from)
    {
        // "Door/Lock:Sensor" gives the path Door, Lock and the class Sensor. The class must be the
        // component's exact type name; a base class doesn't match.
        var parts = node.Text.Split(':', 2);
        var target = FindObject(node, parts[0].Split('/'), from);
        if (parts is not [_, var className])
            return (target, target.Components);
        var named = target.Components.Where(component => component.GetType().Name == className).ToList();
        return named.Count > 0
            ? (target, named)
            : throw node.Unknown($"component of {target.Name}", className, target.Components.Select(each => each.GetType().Name));
    }

    /// <summary>
    /// Takes the first of several objects with the same name, where Nearest would refuse them as
    /// ambiguous.
    /// </summary>
    private static SceneObject Among(DataNode node, string name, IEnumerable<SceneObject> objects) =>
        objects.FirstOrDefault(each => each.Name == name) ?? throw node.Unknown("object", name, objects.Select(each => each.Name));

    private SceneObject FindObject(DataNode node, string[] path, SceneObject from)
    {
        // A path that starts with a dot is kept whole, because the loop below handles its dots.
        // "/Name" looks at roots only, and its two leading parts are used up here. "Door/Lock"
        // finds Door by Nearest and leaves Lock as a step.
        var (found, rest) = path switch
        {
            ["." or "..", ..] => (from, path),
            ["", var name, ..] => (Among(node, name, roots), path[2..]),
            ["~", var name, ..] => (Among(node, name, Scenes.AllObjects(includeInactive: true)), path[2..]),
            _ => (Nearest(node, path[0], from), path[1..]),
        };
        foreach (var step in rest)
        {
            found = step switch
            {
                "." => found,
                ".." => found.Transform.Parent?.SceneObject ?? throw node.Error($"\"{found}\" has no parent"),
                _ => Among(node, step, found.Transform.Children.Select(child => child.SceneObject)),
            };
        }
        return found;
    }

    /// <summary>Looks below the object, then below each of its ancestors, so that every copy of a template finds its own parts.</summary>
    private SceneObject Nearest(DataNode node, string name, SceneObject from)
    {
        // Widens the search one ancestor at a time and ends with a null scope, which covers the
        // whole build and either returns or throws. With two Doors that each hold a Lock, a search
        // from inside the first Door stops at that Door with one match and never meets the other
        // Lock.
        for (var scope = from.Transform; ; scope = scope.Parent)
        {
            var matches = ByName[name].Where(each => scope is null || each.Transform.IsInside(scope)).ToList();
            if (matches.Count > 1)
                throw node.Error($"\"{name}\" could be \"{matches[0]}\" or \"{matches[1]}\"");
            if (matches.Count == 1)
                return matches[0];
            if (scope is null)
                throw node.Unknown("object", name, ByName.Select(group => group.Key));
        }
    }
}
