using System.Diagnostics.CodeAnalysis;

namespace Quillpine.Engine;

/// <summary>Something that references can outlive: an object, its transform or a component.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Existence
{
    /// <summary>The one test for "still there": false for null and for anything that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this object? thing) => thing is not (null or IDestroyable { IsDestroyed: true });

    /// <summary>The thing, or null once it has been destroyed; for use in front of <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class => thing.Exists() ? thing : null;
}
