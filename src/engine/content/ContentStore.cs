using System.Reflection;

namespace Quillpine.Engine;

/// <summary>The content folder. Each file is read once; paths are relative to the folder and use forward slashes.</summary>
public sealed class ContentStore(string root, params Assembly[] gameAssemblies) : IDisposable
{
    private readonly Dictionary<string, DataNode?> documents = [];
    private readonly Dictionary<(Type, string), object> loaded = [];
    private readonly Dictionary<string, List<ObjectPlan>> scenes = [];
    private readonly Dictionary<string, Task<List<ObjectPlan>>> scenesReadAhead = [];

    public string Root => root;

    internal TypeCatalog Types => field ??= new TypeCatalog([typeof(ContentStore).Assembly, .. gameAssemblies]);
    internal List<string> SceneNames => field ??= Names("scenes", ".yaml", nested: false);
    internal List<string> LayerNames => field ??= [.. ReadData("layers.yaml").Items.Select(item => item.Text)];

    /// <summary>A sprite, sound, template or other named thing.</summary>
    public T Load<T>(string name) where T : class, INamedContent<T>
    {
        if (!loaded.TryGetValue((typeof(T), name), out var content))
            loaded[(typeof(T), name)] = content = T.Load(this, name);
        return (T)content;
    }

    public T LoadAsset<T>(string name) where T : Asset => (T)LoadAsset(typeof(T), name);

    public bool Has(string path) => documents.ContainsKey(path) || File.Exists(FullPath(path));

    public string FullPath(string path) => Path.Combine(root, path);

    /// <summary>The full path of a named file with the first extension that exists; otherwise an error with the nearest name.</summary>
    public string Locate(string kind, string folder, string name, params string[] extensions) =>
        extensions.Select(extension => $"{folder}/{name}{extension}").FirstOrDefault(Has) is { } path
            ? FullPath(path)
            : throw ContentException.Unknown(kind, name, extensions.SelectMany(extension => Names(folder, extension)));

    /// <summary>The files of one kind in a folder, in name order and without their extension.</summary>
    public List<string> Names(string folder, string extension, bool nested = true)
    {
        var full = FullPath(folder);
        if (!Directory.Exists(full))
            return [];
        return [.. Directory.EnumerateFiles(full, "*" + extension, nested ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly)
            .Select(file => Path.GetRelativePath(full, file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }

    public string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(FullPath(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"can't read \"{path}\"");
        }
    }

    public DataNode ReadData(string path)
    {
        if (documents.TryGetValue(path, out var known))
            return known ?? throw new ContentException($"\"{path}\" includes itself");
        documents[path] = null;
        try
        {
            return documents[path] = new YamlReader(this, path, ReadText(path)).Read();
        }
        catch (ContentException)
        {
            documents.Remove(path);
            throw;
        }
    }

    /// <summary>Reads a YAML file into a record whose public fields it names.</summary>
    public T Read<T>(string path) => new DataBinder(this).Read<T>(ReadData(path));

    /// <summary>
    /// Starts to read every scene's files in the background, that one first, so that a load has only the building left to do.
    /// The reading is done by a store of its own, so nothing is shared with it but the finished plans, or the fault that it met.
    /// </summary>
    public void ReadScenesAhead(string first)
    {
        var reader = new ContentStore(root, gameAssemblies);
        var previous = Task.CompletedTask;
        foreach (var name in SceneNames.OrderBy(name => name != Path.GetFileName(first)))
            previous = scenesReadAhead[name] = previous.ContinueWith(_ => reader.PlanScene(name), TaskScheduler.Default);
    }

    /// <summary>Lays a YAML text over the folder as if it were a file there. This is how tests bring small scenes and templates.</summary>
    public void Define(string path, string yaml)
    {
        documents[path] = new YamlReader(this, path, yaml).Read();
        if (path.Split('/') is ["scenes", var file])
            SceneNames.Add(Path.GetFileNameWithoutExtension(file));
    }

    /// <summary>Adds a YAML list of objects to the current scene and wakes them.</summary>
    public IReadOnlyList<SceneObject> Spawn(string yaml, string path)
    {
        var roots = SceneBuilder.Build(this, Plan(new YamlReader(this, path, yaml).Read()), parent: null);
        roots.ForEach(each => each.Admit());
        return roots;
    }

    public void Dispose()
    {
        foreach (var content in loaded.Values.OfType<IDisposable>())
            content.Dispose();
        loaded.Clear();
    }

    internal Asset LoadAsset(Type type, string name)
    {
        if (loaded.TryGetValue((type, name), out var known))
            return (Asset)known;
        Locate("asset", "assets", name, ".yaml");
        var asset = (Asset)new DataBinder(this).ReadRecord(ReadData($"assets/{name}.yaml"), type);
        asset.AssetName = Path.GetFileName(name);
        loaded[(type, name)] = asset;
        return asset;
    }

    /// <summary>Builds a scene's objects, still asleep.</summary>
    internal List<SceneObject> BuildScene(string name)
    {
        if (!scenes.TryGetValue(name, out var plans))
            scenes[name] = plans = scenesReadAhead.Remove(name, out var reading) ? reading.GetAwaiter().GetResult() : PlanScene(name);
        return SceneBuilder.Build(this, plans, parent: null);
    }

    /// <summary>A file with nothing in it would show a blank screen with nothing to say why; a scene meant to be empty says "[]".</summary>
    private List<ObjectPlan> PlanScene(string name)
    {
        var objects = ReadData($"scenes/{name}.yaml");
        return objects.IsNull ? throw objects.Error("the scene is empty") : Plan(objects);
    }

    private List<ObjectPlan> Plan(DataNode objects) => [.. objects.Items.Select(item => ObjectPlan.Read(this, item))];
}
