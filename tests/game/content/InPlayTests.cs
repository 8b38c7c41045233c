/*
 * Looks for component classes, operation codes, event modes and templates that no shipped data
 * refers to. Each test takes the full set of what exists, from the assemblies, the enums or the
 * content folder, and subtracts what the data uses. Exceptions are listed in the fields at the
 * top.
 */
using System.Text.RegularExpressions;
using static Quillpine.ImplementsScript.DioramaScript.EventSettings;
using static Quillpine.ImplementsScript.DioramaScript.EventSettings.MethodInfo;

namespace Quillpine.Tests;

/// <summary>Nothing is built that the shipped data leaves unused. Tools for developers stand in DebugScene.</summary>
public sealed class InPlayTests : ShippedContentTest
{
    /// <summary>
    /// Templates whose names start with this are exempt from the test for unused templates.
    /// </summary>
    private const string IncludedWhole = "stage/gates/";

    /// <summary>
    /// Counts as used although no data need mention it.
    /// </summary>
    private static readonly Type[] AddedByCode = [typeof(FCSceneStartMonoBehaviour.FinishStartEvent)];

    // The last of these only lets a frame pass, as ONE_FRAME_INTERVAL does.
    private static readonly MethodType[] DoNothing = [MethodType.UNKNOWN, MethodType.MOVE_PHYSICS, MethodType.NEST_PREFB_EVENT];

    /// <summary>
    /// A class also counts as used when only a subclass of it appears in the data, since
    /// IsAssignableFrom accepts both.
    /// </summary>
    [Fact]
    public void EveryComponentClassIsUsed()
    {
        var used = All<Component>().Select(component => component.GetType()).Concat(AddedByCode).ToHashSet();
        AssertNone(
            from type in typeof(Game).Assembly.GetTypes().Concat(typeof(World).Assembly.GetTypes())
            where type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !used.Any(type.IsAssignableFrom)
            select $"No data uses {type.Name}");
    }

    [Fact]
    public void EveryOperationCodeIsUsed() => AssertNone(
        from code in Enum.GetValues<MethodType>().Except(DoNothing).Except(All<MethodInfo>().Select(info => info.type))
        select $"No event uses {code}");

    [Fact]
    public void EveryEventModeIsUsed() =>
        Assert.Empty(Enum.GetValues<MultiMethodScript.EventMode>().Except(All<MultiMethodScript>().Select(script => script.eventMode)));

    [Fact]
    public void EveryTemplateIsUsed()
    {
        // Takes whatever looks like names joined by slashes from the raw text, so "template:
        // ui/canvas" gives ui/canvas. A mention in a YAML comment counts as a use too.
        var named = Directory.EnumerateFiles(Repository.Content, "*.yaml", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"[\w-]+(/[\w-]+)+").Select(match => match.Value));
        AssertNone(
            from template in World.Content.Names("templates", ".yaml").Except(named)
            where !template.StartsWith(IncludedWhole)
            select $"No data uses the template {template}");
    }
}
