namespace Quillpine.Engine;

/// <summary>An object that the game makes copies of while it runs. In data: a template's name, or an object written in place.</summary>
public sealed class Template : INamedContent<Template>, IDataValue<Template>
{
    private readonly ObjectPlan plan;

    private Template(ObjectPlan plan) => this.plan = plan;

    public string Name => plan.Name;

    /// <summary>Where the template's own data places it.</summary>
    public Vector3 Position =>
        plan.Settings.GetValueOrDefault("at") is { IsNull: false } at ? DataBinder.ReadVector3(at, missingZ: 0) : default;

    public static Template Load(ContentStore content, string name)
    {
        content.Locate("template", "templates", name, ".yaml");
        return new Template(TemplateFile.Expand(content, new DataNode($"templates/{name}.yaml", 1, name), given: null, depth: 0));
    }

    public static Template Read(DataNode node, DataBinder binder) =>
        node.IsText ? binder.Content.Load<Template>(node.Text) : new Template(ObjectPlan.Read(binder.Content, node));

    /// <summary>Makes a copy, which wakes at once. Position and rotation, where given, are in the world.</summary>
    public SceneObject Instantiate(Transform? parent = null, Vector3? position = null, float? rotation = null)
    {
        var copy = SceneBuilder.Build(World.Current.Content, [plan], parent)[0];
        if (position is { } place)
            copy.Transform.Position = place;
        if (rotation is { } degrees)
            copy.Transform.Rotation = degrees;
        copy.Admit();
        return copy;
    }
}
