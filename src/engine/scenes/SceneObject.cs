namespace Quillpine.Engine;

/// <summary>A named node of the scene tree that carries components.</summary>
public sealed class SceneObject : IDestroyable
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];

    /// <summary>Makes an empty, active object in the current scene.</summary>
    public SceneObject(string name, Transform? parent = null) : this(name, parent, active: true)
    {
    }

    internal SceneObject(string name, Transform? parent, bool active)
    {
        Name = name;
        Transform = new Transform(this, parent);
        ActiveSelf = active;
        ActiveInHierarchy = active && ParentIsActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public int Layer { get; set; }
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf { get; private set; }
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>While it is a root, a persistent object survives scene loads with all that is below it.</summary>
    public bool IsPersistent { get; set; }

    internal World World { get; } = World.Current;

    private bool ParentIsActive => Transform.Parent?.SceneObject.ActiveInHierarchy ?? true;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Destroys the object and its children at the end of this tick, or of the tick in which the delay runs out.</summary>
    public void Destroy(float delay = 0) => World.Destroy(this, delay);

    /// <summary>Adds a component. On an active object it wakes at once, after <paramref name="setUp"/> has filled it in.</summary>
    public T AddComponent<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = new T();
        Attach(component);
        setUp?.Invoke(component);
        component.Admit();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public List<T> GetComponents<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first match on this object or below it, in file order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!ActiveInHierarchy && !includeInactive)
            return null;
        var found = GetComponent<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
            found = Transform.Children[i].SceneObject.GetComponentInChildren<T>(includeInactive);
        return found;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Tree().Where(each => includeInactive || each.ActiveInHierarchy).SelectMany(each => each.components.OfType<T>())];

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Transform.Parent?.SceneObject.GetComponentInParent<T>();

    /// <summary>This object and all below it, in file order.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> tree = [];
        Collect(tree);
        return tree;
    }

    /// <summary>The object's path from its root.</summary>
    public override string ToString() => Transform.Parent is { } parent ? $"{parent}/{Name}" : Name;

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        components.Add(component);
    }

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Lets a freshly built tree wake.</summary>
    internal void Admit()
    {
        foreach (var component in GetComponentsInChildren<Component>(includeInactive: true))
            component.Admit();
    }

    /// <summary>Updates the whole subtree's flags before any component hears of it, since callbacks may change the tree.</summary>
    internal void RefreshActivity()
    {
        if (ActiveInHierarchy == (ActiveSelf && ParentIsActive))
            return;

        var pending = World.Notified;
        var first = pending.Count;
        Propagate(pending);
        var end = pending.Count;
        for (var i = first; i < end; i++)
            pending[i].Refresh();
        pending.RemoveRange(first, end - first);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        var tree = Tree();
        var doomed = tree.SelectMany(each => each.components).ToList();
        doomed.ForEach(component => component.TearDown());
        doomed.ForEach(component => component.IsDestroyed = true);
        foreach (var each in Tree())
            each.IsDestroyed = true;
        Transform.Detach();
    }

    private void Collect(List<SceneObject> tree)
    {
        tree.Add(this);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.Collect(tree);
    }

    private void Propagate(List<Component> changed)
    {
        ActiveInHierarchy = !ActiveInHierarchy;
        changed.AddRange(components);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].SceneObject is { ActiveSelf: true } child)
                child.Propagate(changed);
        }
    }
}
