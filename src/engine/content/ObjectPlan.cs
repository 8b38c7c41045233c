/*
 * Folds an object's data into a plan that SceneBuilder can build from. Read starts with the
 * expanded template, if one is named, or with an empty plan, and Overlay lays the node's own
 * settings, components and children over it. Children go through Read or Overlay again, so the
 * same rules hold at each level. The depth passed along lets TemplateFile stop a template that
 * contains itself.
 */
namespace Quillpine.Engine;

/// <summary>One object as data describes it, with its template and overrides already folded together.</summary>
internal sealed class ObjectPlan
{
    private static readonly string[] SettingKeys = ["name", "at", "scale", "rotation", "active", "tag", "layer"];
    private static readonly string[] Keys = [.. SettingKeys, "template", "with", "components", "children"];

    public Dictionary<string, DataNode> Settings { get; } = [];
    public List<ComponentPlan> Components { get; } = [];
    public List<ObjectPlan> Children { get; } = [];

    public string Name => Settings.GetValueOrDefault("name")?.Text ?? "";

    public static ObjectPlan Read(ContentStore content, DataNode node, int depth = 0)
    {
        var plan = node["template"] is { } name ? TemplateFile.Expand(content, name, node["with"], depth) : new ObjectPlan();
        plan.Overlay(content, node, depth);
        // Checked after the overlay, because the name may come from either the template or the
        // node.
        return plan.Name != "" ? plan : throw node.Error("an object needs a name");
    }

    /// <summary>Components of a class and children of a name that the template has already are changed; others are added.</summary>
    private void Overlay(ContentStore content, DataNode node, int depth)
    {
        node.Allow(Keys);
        if (node["with"] is { } stray && node["template"] is null)
            throw stray.Error("\"with\" needs a template");
        // A setting is replaced whole. An empty "at" hides the template's too, and SceneBuilder
        // then uses its default.
        foreach (var entry in node.Entries.Where(entry => SettingKeys.Contains(entry.Name)))
            Settings[entry.Name] = entry.Value;

        // Each inherited component can be matched once: if the template has one of a class and the
        // node lists two, the first changes it and the second is added.
        var inherited = Components.ToList();
        foreach (var item in node["components"]?.Items ?? [])
        {
            var (name, fields) = item.IsText ? (item, item.With(null))
                : item.Entries is [var only] ? (only.Key, only.Value)
                : throw item.Error("expected one component, as \"- Class: {field: value}\"");
            var type = content.Types.Component(name);
            var component = inherited.Find(each => each.Type == type);
            // Starts with a list of its own, so that AddRange doesn't touch the entries of the
            // parsed node.
            if (component is null)
                Components.Add(component = new ComponentPlan(type, []));
            inherited.Remove(component);
            // Overridden fields are dropped before the new ones are added: {speed: 1, size: 2}
            // under {speed: 5} leaves size 2 and speed 5.
            component.Fields.RemoveAll(field => fields[field.Name] is not null);
            component.Fields.AddRange(fields.Entries);
        }

        var inheritedChildren = Children.ToList();
        foreach (var item in node["children"]?.Items ?? [])
        {
            // The index also fits Children, since new children are only appended and replaced ones
            // keep their position. An item without a name matches nothing and goes to Read.
            var index = inheritedChildren.FindIndex(each => each.Name == item["name"]?.Text);
            if (index < 0)
                Children.Add(Read(content, item, depth));
            else if (item["template"] is not null)
                Children[index] = Read(content, item, depth);
            else
                Children[index].Overlay(content, item, depth);
        }
    }
}

internal sealed record ComponentPlan(Type Type, List<DataEntry> Fields);
