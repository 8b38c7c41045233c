/*
 * Compares two written lists of controls, the usage text and the README's table, with the bindings
 * that the game loads. Each test cuts its text into rows; Meanings turns a row's wording into a
 * player and actions, Keys and PadWords turn the written controls into codes, and KeyFaults and
 * PadFaults yield a sentence for each disagreement. A named control must be bound to one of the
 * row's actions, and each action needs at least one named control. Rewording a row therefore means
 * changing Meanings too.
 */
using System.Text.RegularExpressions;

namespace Quillpine.Tests;

/// <summary>The keys that --help and the README's table name are the keys bound to what they say, and the other way round.</summary>
public sealed partial class KeyHelpTests : WorldTest
{
    /// <summary>
    /// Directions and axes are separate actions, so a row about moving must name a control for each
    /// of the six.
    /// </summary>
    private static readonly string[] Moves = ["Up", "Down", "Left", "Right", "AxisX", "AxisY"];

    /// <summary>What each line of the help is about: the first player's actions or, where it says so, the second's.</summary>
    private static readonly Dictionary<string, (int Player, string[] Actions)> Meanings = new()
    {
        // --help
        ["walk, choose"] = (0, Moves),
        ["OK"] = (0, ["OK"]),
        ["back, cancel"] = (0, ["Back", "Cancel"]),
        ["use what you hold, or ask 195"] = (0, ["Use"]),
        ["pouch"] = (0, ["Pouch"]),
        ["memories, gallery and log"] = (0, ["Eye"]),
        ["settings"] = (0, ["Config"]),
        ["log, during a talk"] = (0, ["TalkLog"]),
        ["look around"] = (0, ["CameraX", "CameraY"]),
        ["second player in Volta: move, OK, back"] = (1, [.. Moves, "OK", "Back", "Cancel"]),
        // The README
        ["walk, climb, choose"] = (0, Moves),
        ["search, confirm, read on"] = (0, ["OK"]),
        ["back"] = (0, ["Back"]),
        ["use what you hold, or ask 195 what to do"] = (0, ["Use"]),
        ["memories, gallery, log"] = (0, ["Eye"]),
        ["settings and language"] = (0, ["Config"]),
        ["second player in Volta"] = (1, [.. Moves, "OK", "Back"]),
    };

    // The window's own, bound in no data.
    private static readonly string[] WindowsOwn = ["full screen"];

    /// <summary>
    /// The words must match the README exactly, case included. Where a word stands for several
    /// elements, each of them must be bound to one of the row's actions.
    /// </summary>
    private static readonly Dictionary<string, PadElement[]> PadWords = new()
    {
        ["left stick"] = [PadElement.LeftStickUp, PadElement.LeftStickDown, PadElement.LeftStickLeft, PadElement.LeftStickRight],
        ["cross"] = [PadElement.DPadUp, PadElement.DPadDown, PadElement.DPadLeft, PadElement.DPadRight],
        ["south button"] = [PadElement.South],
        ["east button"] = [PadElement.East],
        ["west button"] = [PadElement.West],
        ["north button"] = [PadElement.North],
        ["right trigger"] = [PadElement.RightTrigger],
        ["Start"] = [PadElement.Start],
    };

    /// <summary>
    /// Only two or more spaces part the columns, so "W A S D" stays whole.
    /// </summary>
    [GeneratedRegex(@"\s{2,}")]
    private static partial Regex Columns();

    private List<PlayerBindings> Players => World.Content.LoadAsset<InputBindings>("input/bindings").players;

    [Fact]
    public void TheHelpNamesTheKeysThatAreBound()
    {
        // Takes the lines after "Keys" up to the next blank one. A line may hold several pairs,
        // keys first and meaning second: four columns make two rows.
        var keys = Options.Usage.Split('\n').Select(line => line.Trim())
            .SkipWhile(line => line != "Keys").Skip(1).TakeWhile(line => line != "")
            .SelectMany(line => Columns().Split(line).Chunk(2))
            .Select(pair => (Meaning: pair[1], Keys: pair[0]))
            .ToList();

        // If the heading changed, no rows would be found and so no faults either; this keeps that
        // from passing.
        Assert.NotEmpty(keys);
        AssertNone(keys.SelectMany(row => KeyFaults("--help", row.Meaning, row.Keys)));
    }

    [Fact]
    public void TheReadmesTableNamesTheKeysAndButtonsThatAreBound()
    {
        // Takes the section up to the next heading of the same level, without the table's header
        // and rule. Each row starts with a bar, so cell 0 is empty and the meaning is in cell 1.
        var rows = File.ReadAllLines(Path.Combine(Repository.Root, "README.md"))
            .SkipWhile(line => line != "## Controls").Skip(1)
            .TakeWhile(line => !line.StartsWith("## ", StringComparison.Ordinal))
            .Where(line => line.StartsWith('|') && !line.StartsWith("| |", StringComparison.Ordinal))
            .Where(line => !line.StartsWith("|--", StringComparison.Ordinal))
            .Select(line => line.Split('|').Select(cell => cell.Trim().Replace("**", "")).ToArray())
            .Select(cells => (Meaning: cells[1], Keys: cells[2], Pad: cells[3]))
            .ToList();

        Assert.NotEmpty(rows);
        AssertNone(rows.SelectMany(row => KeyFaults("README", row.Meaning, row.Keys).Concat(PadFaults(row.Meaning, row.Pad))));
    }

    private IEnumerable<string> KeyFaults(string source, string meaning, string keys)
    {
        if (WindowsOwn.Contains(meaning))
            yield break;
        // Unknown wording is a fault, so a new row can't go unchecked.
        if (!Meanings.TryGetValue(meaning, out var said))
        {
            yield return $"{source}: the test doesn't know which actions \"{meaning}\" stands for";
            yield break;
        }
        // A key counts together with its modifier: Shift + Up in the text isn't met by a binding
        // of Up alone.
        var named = keys.Split(", ").SelectMany(Keys).ToList();
        var bound = Players[said.Player].keyboard.Where(binding => said.Actions.Contains(binding.action)).ToList();
        foreach (var (key, modifier) in named.Where(key => !bound.Any(binding => (binding.key, binding.modifier) == key)))
        {
            var written = modifier == ModifierKey.None ? $"{key}" : $"{modifier} + {key}";
            yield return $"{source}: {written} for \"{meaning}\" is bound to none of {string.Join(", ", said.Actions)}";
        }
        bool IsNamed(Binding binding) => named.Contains((binding.key, binding.modifier));
        // One named key for each action is enough; further keys may be bound without being
        // mentioned.
        foreach (var action in said.Actions.Where(action => !bound.Any(binding => binding.action == action && IsNamed(binding))))
            yield return $"{source}: \"{meaning}\" names none of the keys of {action}";
    }

    /// <summary>
    /// Covers the first player's rows only. Unknown wording is passed over in silence here, because
    /// KeyFaults has already dealt with the same row.
    /// </summary>
    private IEnumerable<string> PadFaults(string meaning, string pad)
    {
        if (!Meanings.TryGetValue(meaning, out var said) || said.Player != 0)
            yield break;
        var named = new List<PadElement>();
        foreach (var word in pad.Split(", "))
        {
            // An unknown word is reported and the rest of the cell is still checked. An empty cell
            // counts as an unknown word.
            if (PadWords.TryGetValue(word, out var elements))
                named.AddRange(elements);
            else
                yield return $"README: the test doesn't know the pad's \"{word}\"";
        }
        var bound = Players[0].pad.Where(binding => said.Actions.Contains(binding.action)).ToList();
        foreach (var element in named.Where(element => !bound.Any(binding => binding.element == element)))
            yield return $"README: the pad's {element} for \"{meaning}\" is bound to none of {string.Join(", ", said.Actions)}";
        bool IsNamed(Binding binding) => named.Contains(binding.element);
        foreach (var action in said.Actions.Where(action => !bound.Any(binding => binding.action == action && IsNamed(binding))))
            yield return $"README: \"{meaning}\" names none of the pad's buttons for {action}";
    }

    /// <summary>"arrows", "Shift + arrows", "W A S D" or the name of one key.</summary>
    private static IEnumerable<(KeyCode Key, ModifierKey Modifier)> Keys(string written)
    {
        // "Shift + arrows" gives four arrow keys with Shift, and "W A S D" gives four keys with no
        // modifier.
        var parts = written.Split(" + ");
        // Names must be spelt as the enum members are, case included; one that doesn't exist
        // throws and fails the test outright, without a listed fault.
        var modifier = parts.Length == 2 ? Enum.Parse<ModifierKey>(parts[0]) : ModifierKey.None;
        var keys = parts[^1] == "arrows" ? [KeyCode.Up, KeyCode.Down, KeyCode.Left, KeyCode.Right]
            : parts[^1].Split(' ').Select(Enum.Parse<KeyCode>);
        return keys.Select(key => (key, modifier));
    }
}
