using System.Reflection;

namespace Quillpine.Tests;

/// <summary>
/// Tells a leak from the ebb and flow of play. It counts what every list, table and event in the world holds (objects, handlers,
/// tweens, routines), and compares that, and the heap, with the first count in the same scene.
/// </summary>
public sealed class Levels
{
    /// <summary>What a list may gain: shrimps on the floor, notices on their way out.</summary>
    private const int Slack = 15;

    /// <summary>A pool, such as that of Volta's danger markers, fills in a step or two. A leak goes on.</summary>
    private const int PoolRises = 2;

    /// <summary>A list may still name an object or two that an event has removed, but not a stage's worth.</summary>
    private const int FewDead = 4;

    private const long HeapSlack = 64 << 20;
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> Fields = [];

    private readonly Dictionary<string, (Dictionary<string, int> Counts, long Heap)> firstSeen = [];
    private readonly Dictionary<(string Scene, string Name), int> rises = [];

    /// <summary>To be asked while the game is at rest. Null if all is level.</summary>
    public string? FindLeak(string scene)
    {
        var (counts, heap) = (Count(out var leak), GC.GetTotalMemory(forceFullCollection: true));
        if (leak is not null || firstSeen.TryAdd(scene, (counts, heap)))
            return leak;

        var first = firstSeen[scene];
        foreach (var (name, count) in counts)
        {
            if (count <= first.Counts.GetValueOrDefault(name) + Slack)
                continue;
            if ((rises[(scene, name)] = rises.GetValueOrDefault((scene, name)) + 1) > PoolRises)
                return $"{name} keeps growing, lately from {first.Counts.GetValueOrDefault(name)} to {count}.";
            first.Counts[name] = count;
        }
        return heap > first.Heap + HeapSlack ? $"The heap grew from {first.Heap >> 20} to {heap >> 20} MB." : null;
    }

    private static Dictionary<string, int> Count(out string? leak)
    {
        leak = null;
        Dictionary<string, int> counts = [];
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Stack<(object? Value, string Holder)> open = new([(World.Current, "")]);
        while (open.TryPop(out var next))
        {
            var (value, holder) = next;
            if (value is null or ContentStore or IDestroyable { IsDestroyed: true } || !seen.Add(value))
                continue;
            if (Entries(value) is { } entries)
            {
                counts[holder] = counts.GetValueOrDefault(holder) + entries.Count(IsCounted);
                entries.ForEach(entry => open.Push((entry, holder)));
                if (entries.Count(entry => entry is IDestroyable { IsDestroyed: true }) is var dead and > FewDead)
                    leak ??= $"{holder} still holds {dead} things that were destroyed.";
                if (IsRegistry(value))
                    leak ??= FindStray(entries, holder);
            }
            else if (IsOurs(value.GetType()))
            {
                // The insides of a generic container go by the name of the field that holds it.
                var isContainer = value.GetType().IsGenericType;
                foreach (var field in FieldsOf(value.GetType()))
                    open.Push((field.GetValue(value), isContainer ? holder : $"{field.DeclaringType!.Name}.{field.Name}"));
            }
        }
        return counts;
    }

    private static List<object>? Entries(object value) => value switch
    {
        IDictionary table => [.. table.Values.OfType<object>()],
        Delegate handlers => [.. handlers.GetInvocationList().Select(handler => handler.Target).OfType<object>()],
        IEnumerable<object> list and not (IEnumerable<string> or IEnumerator) => [.. list.OfType<object>()],
        _ => null,
    };

    /// <summary>Plain data, such as the log's lines, is left to the heap's figure.</summary>
    private static bool IsCounted(object entry) => entry switch
    {
        Component part => !IsInARow(part.Transform),
        Transform node => !IsInARow(node),
        _ => entry is Tween or Routine or Delegate,
    };

    /// <summary>A menu makes a screenful of rows when it first needs them, and keeps them.</summary>
    private static bool IsInARow(Transform? node) =>
        node is not null && (node.SceneObject.Components.Any(part => part.GetType().Name.EndsWith("ScrollCell")) || IsInARow(node.Parent));

    /// <summary>Handlers are listed by the interface that they answer to.</summary>
    private static bool IsRegistry(object list) =>
        (list.GetType().GetElementType() ?? list.GetType().GenericTypeArguments.FirstOrDefault()) is { IsInterface: true } entry
        && entry != typeof(IEnumerator);

    private static string? FindStray(List<object> handlers, string holder) =>
        handlers.Find(handler => handler is Component { IsDestroyed: true }) is { } dead ? $"{holder} still holds {dead}."
        : handlers.CountBy(handler => handler).FirstOrDefault(each => each.Value > 1).Key is { } twin ? $"{holder} holds {twin} twice."
        : null;

    private static bool IsOurs(Type type) => type.Namespace?.StartsWith(nameof(Quillpine)) == true;

    private static FieldInfo[] FieldsOf(Type? type)
    {
        if (type is null)
            return [];
        if (!Fields.TryGetValue(type, out var fields))
            Fields[type] = fields = [.. type.GetFields(Declared).Where(field => !field.FieldType.IsValueType), .. FieldsOf(type.BaseType)];
        return fields;
    }
}
