/*
 * Checks what the player sees around items, memories and sliding pictures. The constructor spawns
 * one item and one memory entry, both named by the short text Word, on top of the stage and
 * emptied pockets of EventTest. The item and memory tests play operations against these entries
 * and compare the texts that ReadUntil gathers in Said; the slide test drives a PathMoveScript
 * directly.
 */
using static Quillpine.BaseScripts.UIScripts.RegisteredUIID;

namespace Quillpine.Tests;

public sealed class PresentationTests : EventTest
{
    private const SaveIDWithBoolValue Item = SaveIDWithBoolValue.ITEM_HAS_COIN;

    /// <summary>
    /// The memory's script is the MultiMethodScript on the same object, whose one line is where
    /// "Alley" comes from.
    /// </summary>
    public PresentationTests() => Spawn($$$"""
        - name: Entries
          components:
            - PocketEntries:
                items: [{flagId: {{{Item}}}, nameId: {{{Word}}}, iconTexture: items/marble}]
                memories: [{imageId: MEMORY_MOP, nameId: {{{Word}}}, memorySprite: title/town_morning, script: .}]
            - MultiMethodScript: {eventMode: MEMORY, settings: [{sequenses: [{{{Talk}}}]}]}
        """);

    [Theory]
    [InlineData("NotoSansMonoC_sm", "Hal got the alley.", "Hal used the alley.")]
    [InlineData("NotoSansMonoC_de", "Hal hat erhalten: Gasse", "Hal hat benutzt: Gasse")]
    [InlineData("NotoSansMonoC_jp", "路地を手に入れた。", "路地を使った。")]
    [InlineData("NotoSansMonoC_sc", "得到了小巷。", "小巷派上了用场。")]
    public void AnItemIsFoundAndUsedInTheLanguagesOwnWordOrder(string language, string found, string used)
    {
        LanguageDictionary.Instance.ChangeLanguage(language, false);
        Play($"{{type: TAKE_ITEM, boolKey: {Item}}}");
        ItemPocket.Instance.ChangeCurrentItem(Assert.Single(ItemPocket.Instance.GetItems()));
        // With boolValue true the item stays in the pocket after use; without it, the use below
        // takes it away. Both uses leave one entry in Said, since ReadUntil skips a text equal to
        // the last.
        Play($"{{type: USE_ITEM, boolKey: {Item}, boolValue: true}}");
        Assert.True(Store.getBoolValue(Item));
        Play($"{{type: USE_ITEM, boolKey: {Item}}}");

        Assert.Equal([found, used], Said);
        Assert.False(Store.getBoolValue(Item) || Panels.IsActive(EVENT_SCREEN));
    }

    [Fact]
    public void AMemoryIsCapturedToldAndShownUntilThePlayerLeavesIt()
    {
        // The order matters: LOOK_MEMORY shows the memory that the first round has put in the
        // pocket.
        foreach (var operation in new[] { "{type: TAKE_MEMORY, imageKey: MEMORY_MOP}", "{type: LOOK_MEMORY}" })
        {
            Said.Clear();
            var script = Begin(operation);
            ReadUntil(() => Pattern == RequestLockPatternID.MEDITATION && Panels.IsActive(MEDITATION_BACK));
            // Three seconds without BACK show that the picture does not close by itself.
            TickSeconds(3);
            Assert.Equal(["Alley"], Said);
            Assert.True(script.alive && Panels.IsActive(OLD_IMAGE));

            Input.Request(InputRequestID.BACK);
            Finish(script);
            TickSeconds(1);
            Assert.True(HalWalks());
        }
        Assert.Equal(SaveIDWithBoolValue.MEMORY_HAS_MOP, Assert.Single(MemoryPocket.Instance.GetMemorys()).boolId);
        Assert.Equal(1, Store.GetPixels(SaveIDWithImageValue.MEMORY_MOP)![0, 0].A);
    }

    [Fact]
    public void ASecondSlideStartsFromWhereTheFirstHadCome()
    {
        var path = Spawn("""
            - name: Picture
              components:
                - PathMoveScript:
                    points: [{point: [100, 0], duration: 1, ease: Linear}, {point: [50, 80], duration: 1, ease: Linear}, {point: [7, 7]}]
            """)[0].GetComponent<PathMoveScript>()!;
        // Half of the first slide reaches (50, 0), and half of the next, towards (50, 80), gives
        // (50, 40). Had the second started from the first's end at (100, 0), it would be at (75,
        // 40). The last point has no duration and is reached within a few ticks.
        path.Move(0);
        TickSeconds(0.5f);
        path.Move(1);
        TickSeconds(0.5f);
        Assert.True(Vector2.Distance(new Vector2(50, 40), path.Transform.Position2D) < 0.1f);
        path.Move(2);
        Tick(5);
        Assert.Equal(new Vector2(7, 7), path.Transform.Position2D);
    }
}
