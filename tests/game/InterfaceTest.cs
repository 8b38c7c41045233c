// Each test has a world of its own, so they all run side by side.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.All)]

namespace Quillpine.Tests;

/// <summary>The shipped systems with the dialogue box, the notices and an event's presentations, but no launch, title or stage.</summary>
public abstract class InterfaceTest : WorldTest
{
    protected InterfaceTest()
    {
        Spawn("""
            - include: launch/systems/00-framework
            - include: launch/systems/02-input
            - include: launch/systems/05-camera
            - include: launch/systems/05-language
            - include: launch/systems/10-pockets
            - include: launch/systems/10-sound
            - {name: CanvasTranslator, components: [CanvasTranslator]}
            - template: ui/canvas
              children:
                - include: launch/screens/48-meditation
                - include: launch/screens/50-scene
                - include: launch/screens/55-item-event
                - include: launch/screens/70-dialogue
                - include: launch/screens/75-tutorial
                - include: launch/screens/90-notices
            """);
        Tick(2);
        Input.ChangeLockPattern(RequestLockPatternID.SEARCH);
    }

    protected static LanguageDictionary Texts => LanguageDictionary.Instance;
    protected static InputReceptor Input => InputReceptor.Instance;
    protected static DCMonoBehaviourController Panels => DCMonoBehaviourController.Instance;

    protected List<Entity_Text.Param> Rows => [.. Entity_Text.LoadAll(World.Content).SelectMany(table => table.param)];

    /// <summary>Whether the routine given to <see cref="Run"/> has ended.</summary>
    protected bool IsDone { get; private set; }

    protected void Run(IEnumerator routine)
    {
        IsDone = false;
        Texts.StartRoutine(Watch());

        IEnumerator Watch()
        {
            yield return routine;
            IsDone = true;
        }
    }

    protected void PressAnyKey()
    {
        Input.Request(InputRequestID.ANYKEY);
        Tick();
    }

    /// <summary>Asserts how long it takes until the condition holds, to within two ticks.</summary>
    protected void AssertTakes(float seconds, Func<bool> condition) =>
        Assert.Equal(seconds, TickUntil(condition, limit: 1200) * Time.Step, 2.5f * Time.Step);
}
