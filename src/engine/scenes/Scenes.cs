namespace Quillpine.Engine;

/// <summary>A loaded scene. Before the first load the name is empty.</summary>
public readonly record struct Scene(string Name);

/// <summary>How a scene was loaded. Each load replaces the scene before it.</summary>
public enum SceneLoadMode
{
    Single,
}

/// <summary>Loads scenes and finds things in them. A scene answers to "Scenes/X" and to "X", and its name is "X".</summary>
public static class Scenes
{
    public static event Action<Scene> Unloaded
    {
        add => Director.Unloaded.Add(value);
        remove => Director.Unloaded.Remove(value);
    }

    public static event Action<Scene, Scene> ActiveChanged
    {
        add => Director.ActiveChanged.Add(value);
        remove => Director.ActiveChanged.Remove(value);
    }

    /// <summary>Raised when the new scene's objects have woken and before they start.</summary>
    public static event Action<Scene, SceneLoadMode> Loaded
    {
        add => Director.Loaded.Add(value);
        remove => Director.Loaded.Remove(value);
    }

    public static Scene Active => Director.Active;

    /// <summary>The names of all scenes in the content folder.</summary>
    public static IReadOnlyList<string> Names => World.Current.Content.SceneNames;

    private static SceneDirector Director => World.Current.Director;

    public static bool IsKnown(string name) => Names.Contains(PlainName(name));

    /// <summary>Replaces the scene at the end of the tick. An unknown name is logged and changes nothing.</summary>
    public static void Load(string name)
    {
        if (IsKnown(name))
            Director.Requested = PlainName(name);
        else
            Log.Error($"There is no scene \"{name}\".");
    }

    /// <summary>Every object, persistent ones first, in file order.</summary>
    public static IEnumerable<SceneObject> AllObjects(bool includeInactive = false) =>
        World.Current.Roots.ToArray().SelectMany(root => root.SceneObject.Tree()).Where(each => includeInactive || each.ActiveInHierarchy);

    public static SceneObject? Find(string name, bool includeInactive = false) =>
        AllObjects(includeInactive).FirstOrDefault(each => each.Name == name);

    public static T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in World.Current.Roots)
        {
            if (root.SceneObject.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class =>
        [.. AllObjects(includeInactive).SelectMany(each => each.Components.OfType<T>())];

    private static string PlainName(string name) => name.StartsWith("Scenes/", StringComparison.Ordinal) ? name["Scenes/".Length..] : name;
}
