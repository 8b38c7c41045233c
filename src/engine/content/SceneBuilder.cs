/*
 * Makes objects from plans in two passes. Create walks each plan depth first, applies the
 * settings, attaches unfilled components and notes them in a list; Build then fills them in that
 * order, with a resolver over the new roots. The objects come back without Admit having been
 * called, which lets Template.Instantiate place its copy first. Plans are only read, so one can be
 * built many times.
 */
namespace Quillpine.Engine;

/// <summary>Turns plans into sleeping objects: first all objects, then their fields, so that references may point ahead.</summary>
internal static class SceneBuilder
{
    public static List<SceneObject> Build(ContentStore content, List<ObjectPlan> plans, Transform? parent)
    {
        List<SceneObject> roots = [];
        List<(Component, ComponentPlan)> unfilled = [];
        try
        {
            foreach (var plan in plans)
                Create(plan, parent, roots, unfilled);
            var references = new ReferenceResolver(roots);
            foreach (var (component, plan) in unfilled)
                new DataBinder(content, component.SceneObject, references).Fill(component, plan.Fields);
            return roots;
        }
        catch (ContentException)
        {
            // Create lists a root before it reads most of its settings, so a root that fails
            // halfway is destroyed as well.
            roots.ForEach(root => root.DestroyNow());
            throw;
        }
    }

    private static void Create(ObjectPlan plan, Transform? parent, List<SceneObject>? roots, List<(Component, ComponentPlan)> unfilled)
    {
        // A setting written without a value counts as absent.
        DataNode? Setting(string key) => plan.Settings.GetValueOrDefault(key) is { IsNull: false } node ? node : null;

        var created = new SceneObject(plan.Name, parent, Setting("active")?.Flag ?? true);
        roots?.Add(created);
        created.Tag = Setting("tag")?.Text ?? SceneObject.Untagged;
        // Without a layer of its own an object takes its parent's, so this must be set before the
        // children are created.
        created.Layer = Setting("layer") is { } layer ? Layers.Read(layer) : parent?.SceneObject.Layer ?? 0;
        created.Transform.LocalRotation = Setting("rotation")?.Number ?? 0;
        if (Setting("at") is { } at)
            created.Transform.LocalPosition = DataBinder.ReadVector3(at, missingZ: 0);
        // A scale of [2, 3] becomes (2, 3, 1), since a missing z of 0 would flatten the object.
        if (Setting("scale") is { } scale)
            created.Transform.LocalScale = DataBinder.ReadVector3(scale, missingZ: 1);

        foreach (var component in plan.Components)
        {
            var instance = (Component)Activator.CreateInstance(component.Type, nonPublic: true)!;
            created.Attach(instance);
            unfilled.Add((instance, component));
        }
        foreach (var child in plan.Children)
            Create(child, created.Transform, roots: null, unfilled);
    }
}
