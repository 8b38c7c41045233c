/*
 * Checks that texts come out in English before any language is chosen.
 */
namespace Quillpine.Tests;

public sealed class LanguageDictionaryTests : InterfaceTest
{
    [Fact]
    public void A_first_launch_is_in_English() => Assert.Equal("Delivered", Texts.GetText("UI_ENDING4_0010"));
}
