/*
 * Answers by reflection which classes data may name and which members it may set. A catalog
 * indexes the concrete classes of its assemblies by simple name, and Find keeps those that fit the
 * wanted family, so classes may share a name as long as no wanted family includes both. Members
 * depend on the type alone, so their cache is shared by all catalogs.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillpine.Engine;

/// <summary>The types that data may name, and the members of each that it may set.</summary>
internal sealed class TypeCatalog(Assembly[] assemblies)
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;

    private static readonly ConcurrentDictionary<Type, Dictionary<string, DataMember>> Members = new();

    /// <summary>
    /// Without Distinct, an assembly passed twice would make each of its classes look ambiguous to
    /// Find.
    /// </summary>
    private readonly ILookup<string, Type> types = assemblies.Distinct()
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false })
        .ToLookup(type => type.Name);

    public static Dictionary<string, DataMember> MembersOf(Type type) => Members.GetOrAdd(type, static type =>
    {
        Dictionary<string, DataMember> members = [];
        // Readonly fields are left out. TryAdd keeps the first member of a name, so a hidden base
        // member doesn't cause a failure.
        foreach (var field in type.GetFields(Public).Where(field => !field.IsInitOnly))
            members.TryAdd(field.Name, new DataMember(field.FieldType, field.SetValue));
        foreach (var property in type.GetProperties(Public).Where(property => Attribute.IsDefined(property, typeof(DataAttribute))))
            members.TryAdd(property.Name, new DataMember(property.PropertyType, property.SetValue));
        return members;
    });

    /// <summary>The concrete class of that name among those that are a <paramref name="family"/>.</summary>
    public Type? Find(DataNode name, Type family) => types[name.Text].Where(family.IsAssignableFrom).ToArray() switch
    {
        [] => null,
        [var type] => type,
        _ => throw name.Error($"more than one class is named \"{name.Text}\""),
    };

    public Type Component(DataNode name) => Find(name, typeof(Component))
        ?? throw name.Unknown("component", name.Text, NamesOf(typeof(Component)));

    private IEnumerable<string> NamesOf(Type family) => types.Where(group => group.Any(family.IsAssignableFrom)).Select(group => group.Key);
}

/// <summary>
/// Set takes the target and then the value, which must already have been read as Type.
/// </summary>
internal sealed record DataMember(Type Type, Action<object, object?> Set);
