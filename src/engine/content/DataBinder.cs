/*
 * Converts parsed nodes into typed values. Read takes a converter for the wanted type from a
 * cache, and the converters for lists, dictionaries and records call Read again for their parts,
 * so nested data is read by recursion. Records are created by reflection, then filled through the
 * members that TypeCatalog lists. A binder made with an owner and a resolver can also attach
 * components and follow references to scene objects; one made with the store alone refuses both
 * with an error at the node.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Quillpine.Engine;

/// <summary>Turns nodes into values of the types that fields declare, and refuses whatever doesn't fit.</summary>
public sealed class DataBinder
{
    /// <summary>
    /// Converters are handed the binder as an argument and hold none themselves, so one cached
    /// converter serves all binders and stores.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Reader> Readers = new();

    private readonly SceneObject? owner;
    /// <summary>
    /// Must be given whenever an owner is: Owner is checked first, and after that this is used
    /// without a null test.
    /// </summary>
    private readonly ReferenceResolver? references;

    internal DataBinder(ContentStore content, SceneObject? owner = null, ReferenceResolver? references = null) =>
        (Content, this.owner, this.references) = (content, owner, references);

    private delegate object? Reader(DataNode node, DataBinder binder);

    public ContentStore Content { get; }

    public T Read<T>(DataNode node) => (T)Read(node, typeof(T))!;

    public object? Read(DataNode node, Type type)
    {
        // An empty value gives null for classes and nullable types and an error for plain structs
        // and numbers. Enumerable types go on to their converters, so an empty string field
        // becomes "" and an empty list field a list with no items.
        if (node.IsNull && !typeof(IEnumerable).IsAssignableFrom(type))
            return !type.IsValueType || Nullable.GetUnderlyingType(type) is not null ? null : throw node.Error("a value is missing");
        try
        {
            // A nullable type is read as the type inside it, since a boxed int can be assigned to
            // an int? field as it is.
            return Readers.GetOrAdd(Nullable.GetUnderlyingType(type) ?? type, ReaderFor)(node, this);
        }
        catch (ContentException exception) when (exception.Place is null)
        {
            // Errors raised without a place, such as a missing asset from Locate, get the place of
            // the innermost node being read. Outer calls then see a place and let the error
            // through unchanged.
            throw node.Error(exception.Message);
        }
    }

    /// <summary>Reads a mapping into the fields of a new <paramref name="type"/>, or of the subclass that its single key names.</summary>
    public object ReadRecord(DataNode node, Type type)
    {
        // With a base type Shape, "Circle: {radius: 2}" makes a Circle from the inner mapping. A
        // single key that names no fitting class is left alone and later read as a field.
        if (node.Entries is [var only] && Content.Types.Find(only.Key, type) is { } subclass)
            (type, node) = (subclass, only.Value);
        // Tested after the key has had its chance to name a subclass. Interfaces count as abstract
        // too.
        if (type.IsAbstract)
            throw node.Error($"name the kind of {type.Name}, as \"Class: {{field: value}}\"");

        var record = Activator.CreateInstance(type, nonPublic: true)!;
        // A component written in place joins the object that owns this binder, before its fields
        // are read.
        if (record is Component component)
            Owner(node).Attach(component);
        Fill(record, node.Entries);
        return record;
    }

    internal static Vector3 ReadVector3(DataNode node, float missingZ)
    {
        var parts = node.Numbers(2, 3);
        return new Vector3(parts[0], parts[1], parts.Length > 2 ? parts[2] : missingZ);
    }

    /// <summary>
    /// A struct has to arrive boxed, as it does from ReadRecord, because the setters write into
    /// that box. Fields are set in order, so a name that comes twice keeps its later value.
    /// </summary>
    internal void Fill(object target, IEnumerable<DataEntry> fields)
    {
        var members = TypeCatalog.MembersOf(target.GetType());
        foreach (var (key, value) in fields)
        {
            var member = members.GetValueOrDefault(key.Text)
                ?? throw key.Unknown($"field of {target.GetType().Name}", key.Text, members.Keys);
            member.Set(target, Read(value, member.Type));
        }
    }

    internal (SceneObject Target, IEnumerable<Component> Components) Resolve(DataNode node)
    {
        var from = Owner(node);
        return references!.Resolve(node, from);
    }

    /// <summary>
    /// The first match wins, so order matters: bool and float are primitives as well and must come
    /// before that case. A type that is both IDataValue and INamedContent, such as Template, is
    /// read by its own Read. SceneObject and Transform can only be referred to, while other
    /// components and interfaces are referred to by text or built from a mapping.
    /// </summary>
    private static Reader ReaderFor(Type type) => type switch
    {
        _ when type == typeof(string) => (node, _) => node.IsNull ? "" : node.Text,
        _ when type == typeof(bool) => (node, _) => node.Flag,
        _ when type == typeof(float) => (node, _) => node.Number,
        _ when type == typeof(Vector2) => (node, _) => new Vector2(node.Numbers(2, 2)),
        _ when type == typeof(Vector3) => (node, _) => ReadVector3(node, missingZ: 0),
        _ when type == typeof(Vector4) => (node, _) => new Vector4(node.Numbers(4, 4)),
        _ when type == typeof(DataNode) => (node, _) => node,
        { IsEnum: true } => (node, _) => ReadEnum(node, type),
        { IsPrimitive: true } => (node, _) => ReadPrimitive(node, type),
        _ when Implements(type, typeof(IDataValue<>)) => Generic(nameof(ReadValue), type),
        _ when Implements(type, typeof(INamedContent<>)) => Generic(nameof(ReadNamed), type),
        { IsArray: true } => Generic(nameof(ReadArray), type.GetElementType()!),
        _ when Is(type, typeof(List<>)) => Generic(nameof(ReadList), type.GenericTypeArguments),
        _ when Is(type, typeof(Dictionary<,>)) => Generic(nameof(ReadDictionary), type.GenericTypeArguments),
        _ when type.IsSubclassOf(typeof(Asset)) => (node, binder) =>
            node.IsText ? binder.Content.LoadAsset(type, node.Text) : binder.ReadRecord(node, type),
        _ when type == typeof(SceneObject) || type == typeof(Transform) => (node, binder) => binder.ReadReference(node, type),
        _ when type.IsInterface || type.IsAssignableTo(typeof(Component)) => (node, binder) =>
            node.IsText ? binder.ReadReference(node, type) : binder.ReadRecord(node, type),
        _ => (node, binder) => binder.ReadRecord(node, type),
    };

    private static bool Is(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    /// <summary>
    /// The interface must name the type itself, so a subclass of an IDataValue type doesn't match
    /// and falls to a later case.
    /// </summary>
    private static bool Implements(Type type, Type generic) =>
        type.GetInterfaces().Any(each => Is(each, generic) && each.GenericTypeArguments[0] == type);

    /// <summary>
    /// Finds the method by name among the private static ones, so each method passed here must stay
    /// so and keep the parameters of Reader.
    /// </summary>
    private static Reader Generic(string method, params Type[] arguments) =>
        typeof(DataBinder).GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(arguments).CreateDelegate<Reader>();

    /// <summary>
    /// Returns object and not T, since a delegate with an object result can't be bound to a method
    /// that returns a struct.
    /// </summary>
    private static object ReadValue<T>(DataNode node, DataBinder binder) where T : IDataValue<T> => T.Read(node, binder);

    private static T ReadNamed<T>(DataNode node, DataBinder binder) where T : class, INamedContent<T> => binder.Content.Load<T>(node.Text);

    private static T[] ReadArray<T>(DataNode node, DataBinder binder) => [.. node.Items.Select(binder.Read<T>)];

    private static List<T> ReadList<T>(DataNode node, DataBinder binder) => [.. node.Items.Select(binder.Read<T>)];

    private static Dictionary<TKey, TValue> ReadDictionary<TKey, TValue>(DataNode node, DataBinder binder) where TKey : notnull =>
        node.Entries.ToDictionary(entry => binder.Read<TKey>(entry.Key), entry => binder.Read<TValue>(entry.Value));

    private static object ReadEnum(DataNode node, Type type)
    {
        // Combines the listed flags: members worth 1 and 4 give 5, and an empty list gives 0.
        if (node.IsList && type.IsDefined(typeof(FlagsAttribute)))
            return Enum.ToObject(type, node.Items.Aggregate(0L, (bits, item) => bits | Convert.ToInt64(ReadEnum(item, type))));
        // TryParse also accepts digits and names joined by commas, so IsDefined refuses a result
        // that matches no member. Names are case-sensitive.
        return Enum.TryParse(type, node.Text, out var member) && Enum.IsDefined(type, member)
            ? member
            : throw node.Unknown(type.Name, node.Text, Enum.GetNames(type));
    }

    private static object ReadPrimitive(DataNode node, Type type)
    {
        try
        {
            // A number outside the type's range, such as 300 for a byte, overflows and is reported
            // like malformed text.
            return Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw node.Error($"\"{node.Text}\" is no {type.Name}");
        }
    }

    private object ReadReference(DataNode node, Type type)
    {
        var from = Owner(node);
        return references!.Resolve(node, from, type);
    }

    private SceneObject Owner(DataNode node) => owner ?? throw node.Error("only scenes and templates can hold objects and components");
}
