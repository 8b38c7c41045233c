namespace Quillpine.BaseScripts;

/// <summary>What the framework keeps for a whole run. It belongs to the world, so nothing leaks from one run into the next.</summary>
internal sealed class RunState
{
    private readonly Dictionary<Type, Component?> singletons = [];

    public static RunState Current => World.Current.System<RunState>();

    public bool Logging { get; set; } = true;

    public bool Quitting { get; set; }

    /// <summary>The held instance of a type; the scene is searched only while none is held.</summary>
    public T? Singleton<T>() where T : Component
    {
        var held = singletons.GetValueOrDefault(typeof(T));
        if (!held.Exists() && !Quitting)
            singletons[typeof(T)] = held = Scenes.FindComponent<T>();
        return (T?)held;
    }

    public void Forget<T>() => singletons.Remove(typeof(T));

    /// <summary>Lets a waking singleton stay if it is the held one, and removes it if it is a duplicate.</summary>
    public void Settle<T>(Component candidate, bool persist) where T : Component
    {
        if (Singleton<T>() != candidate)
            candidate.DestroyComponent();
        else if (persist)
            candidate.SceneObject.IsPersistent = true;
    }
}
