namespace Quillpine.Tests;

/// <summary>The shipped framework and language, with an interface that holds only the screens that a test asks for.</summary>
public abstract class InterfaceTest : WorldTest
{
    protected InterfaceTest(params string[] screens)
    {
        Spawn("- include: launch/systems/00-framework\n- include: launch/systems/05-language");
        Tick(2);
    }

    protected static LanguageDictionary Texts => LanguageDictionary.Instance;
}
