namespace Quillpine.Engine.Input;

/// <summary>Puts a set of bindings in force.</summary>
public sealed class InputSetup : Component
{
    public InputBindings bindings = null!;

    protected override void Awake() => InputHub.Current.Bind(bindings);
}
