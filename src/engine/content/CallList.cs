using System.Reflection;

namespace Quillpine.Engine;

/// <summary>
/// Calls to public methods of components or of their object, bound in data and made in order:
/// <c>[{target: ./Hooks, method: Open}, {target: Lamp, method: SetActive, argument: true}]</c>.
/// </summary>
public sealed class CallList : IDataValue<CallList>
{
    public sealed record Call(object Target, MethodInfo Method, object?[] Arguments);

    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;

    private readonly List<Call> calls = [];

    public IReadOnlyList<Call> Calls => calls;

    public static CallList Read(DataNode node, DataBinder binder)
    {
        var list = new CallList();
        list.calls.AddRange(node.Items.Select(item => Bind(item, binder)));
        return list;
    }

    /// <summary>Skips targets that have been destroyed. A call that throws is logged and the rest are still made.</summary>
    public void Invoke()
    {
        foreach (var (target, method, arguments) in calls)
        {
            try
            {
                if (target.Exists())
                    method.Invoke(target, arguments);
            }
            catch (TargetInvocationException exception)
            {
                Log.Exception(exception.InnerException!, target);
            }
        }
    }

    private static Call Bind(DataNode call, DataBinder binder)
    {
        call.Allow("target", "method", "argument");
        var name = call["method"] ?? throw call.Error("a call needs a method");
        var argument = call["argument"];
        var (owner, components) = binder.Resolve(call["target"] ?? call.With("."));

        var candidates = components.Append<object>(owner)
            .SelectMany(target => target.GetType().GetMethods(Public).Select(method => (target, method)))
            .Where(each => !each.method.IsGenericMethod && each.method.GetParameters().Length == (argument is null ? 0 : 1))
            .ToList();
        var (target, method) = candidates.Find(each => each.method.Name == name.Text);
        if (method is null)
        {
            var kind = argument is null ? "method without argument" : "method of one argument";
            throw name.Unknown(kind, name.Text, candidates.Select(each => each.method.Name));
        }
        return new Call(target, method, argument is null ? [] : [binder.Read(argument, method.GetParameters()[0].ParameterType)]);
    }
}
