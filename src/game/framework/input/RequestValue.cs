namespace Quillpine.BaseScripts.InputSystem;

/// <summary>What a request carries: nothing (the default), a text, an integer or a float. Values of two kinds are never equal.</summary>
public readonly record struct RequestValue(string? Text, int? Int, float? Float)
{
    public static implicit operator RequestValue(string? text) => new(text, null, null);

    public static implicit operator RequestValue(int number) => new(null, number, null);

    public static implicit operator RequestValue(float number) => new(null, null, number);
}
