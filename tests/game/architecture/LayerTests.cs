/*
 * Checks two rules on the compiled assemblies by reflection: which types the engine's public
 * signatures may name, and which folders of the game may use each other. For the second, Folders
 * reads the sources to learn where each top-level type is declared, Table reads the permitted uses
 * from the architecture document, and TypeUses gives the types that each compiled type uses. Both
 * tests gather all breaches before they fail, so one run shows the whole list.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Quillpine.Tests;

/// <summary>The layers that docs/architecture.md draws, held to in the compiled code.</summary>
public sealed partial class LayerTests
{
    private static readonly Assembly Engine = typeof(World).Assembly, Game = typeof(Game).Assembly;

    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex Namespace();

    // Top-level declarations only: a file-scoped namespace leaves them at the start of the line.
    [GeneratedRegex(@"^(?:(?:public|internal|file|static|sealed|abstract|partial|readonly|ref|unsafe) )*" +
        @"(?:class|struct|interface|enum|record(?: struct| class)?) (\w+)(?:<([^>]+)>)?", RegexOptions.Multiline)]
    private static partial Regex Declaration();

    [Fact]
    public void TheEnginesPublicSurfaceNamesOnlyItsOwnTypesAndTheRuntimes()
    {
        var named = Engine.GetExportedTypes()
            .SelectMany(type => PublicSignatures(type).Select(used => (type, used)))
            .Where(pair => pair.used.Assembly != Engine && !IsRuntime(pair.used.Assembly))
            .Select(pair => $"{pair.type.FullName} names {pair.used.FullName}")
            .Distinct()
            .Order()
            .ToList();
        Assert.True(named.Count == 0, string.Join('\n', named));
    }

    [Fact]
    public void TheGamesFoldersUseEachOtherOnlyAsTheTableAllows()
    {
        var (allowed, heldTypes) = Table();
        var folderOf = Folders();
        var broken = new SortedSet<string>();
        foreach (var type in Game.GetTypes())
        {
            // Folders knows top-level types only, so a nested type, a closure or an iterator
            // counts as the type around it.
            var outermost = type;
            while (outermost.DeclaringType is { } outer)
                outermost = outer;
            // Anonymous types and their like are declared in no source file, so there is no folder
            // to look up.
            if (outermost.IsDefined(typeof(CompilerGeneratedAttribute)) || outermost.Name.StartsWith('<'))
                continue;
            // The using side is judged by its first folder, "menus" for "menus/pockets". A type
            // without a folder stops the test, because skipping it would leave its uses unchecked.
            var from = folderOf.GetValueOrDefault(Key(outermost))?.Split('/')[0]
                ?? throw new InvalidOperationException($"{outermost.FullName} is declared in no source file that the test can find.");
            foreach (var used in TypeUses.Of(type).Where(used => used.Assembly == Game))
            {
                var usedOutermost = used;
                while (usedOutermost.DeclaringType is { } outer)
                    usedOutermost = outer;
                // The used side keeps its whole path, so that the table can permit a single
                // subfolder. Uses within the same first folder are free.
                if (!folderOf.TryGetValue(Key(usedOutermost), out var to) || to.Split('/')[0] == from)
                    continue;
                // The slashes make whole folder names match: "menus" permits "menus/pockets" but
                // not "menusold", and "menus/pockets" does not permit the rest of "menus".
                var mayUse = allowed.Any(pair => pair.From == from && $"{to}/".StartsWith($"{pair.To}/", StringComparison.Ordinal));
                // The table names held types without their arity, so "Slot`1" is looked up as
                // "Slot".
                if (!mayUse && !heldTypes.Contains((from, usedOutermost.Name.Split('`')[0])))
                    broken.Add($"{from} → {to}: {outermost.Name} uses {usedOutermost.Name}");
            }
        }
        Assert.True(broken.Count == 0, string.Join('\n', broken));
    }

    /// <summary>The folder (as "menus/pockets") of each top-level type that the game's sources declare, by namespace and name.</summary>
    private static Dictionary<string, string> Folders()
    {
        var root = Path.Combine(Repository.Root, "src", "game");
        var folders = new Dictionary<string, string>();
        foreach (var file in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(root, file).Split(Path.DirectorySeparatorChar);
            // Build folders hold generated sources, which are not part of the game's layers.
            if (relative[0] is "bin" or "obj")
                continue;
            var text = File.ReadAllText(file);
            if (Namespace().Match(text) is not { Success: true } space)
                continue;
            var folder = relative.Length == 1 ? "(root)" : string.Join('/', relative[..^1]);
            foreach (Match declared in Declaration().Matches(text))
            {
                // Writes generic types as reflection does, so that Key finds them: two type
                // parameters add "`2" to the name.
                var arity = declared.Groups[2].Success ? $"`{declared.Groups[2].Value.Split(',').Length}" : "";
                // A partial type is met once for each of its files, and the first folder found is
                // kept.
                folders.TryAdd($"{space.Groups[1].Value}.{declared.Groups[1].Value}{arity}", folder);
            }
        }
        return folders;
    }

    private static string Key(Type type) => $"{type.Namespace}.{type.Name}";

    /// <summary>The table in docs/architecture.md: the folders or subfolders that each folder may use, and the types it may hold
    /// from others beside them.</summary>
    private static (HashSet<(string From, string To)> Allowed, HashSet<(string From, string Type)> Held) Table()
    {
        var lines = File.ReadAllLines(Path.Combine(Repository.Root, "docs", "architecture.md"))
            .SkipWhile(line => line != "## Who uses whom")
            .Skip(1)
            .TakeWhile(line => !line.StartsWith("## ", StringComparison.Ordinal))
            .Where(line => line.StartsWith("| `", StringComparison.Ordinal))
            .Select(line => line.Split('|').Select(cell => cell.Trim()).ToArray());
        var allowed = new HashSet<(string, string)>();
        var held = new HashSet<(string, string)>();
        foreach (var cells in lines)
        {
            var from = cells[1].Trim('`');
            foreach (var to in Names(cells[2]))
                allowed.Add((from, to));
            foreach (var type in Names(cells[3]))
                held.Add((from, type));
        }
        // A renamed heading or a changed table format would give no rows; this fails at the cause
        // and not with a list of every use.
        Assert.NotEmpty(allowed);
        return (allowed, held);

        // Text between backquotes lands at the odd places of the split: "`ui`, `menus`" gives an
        // empty piece, ui, a comma, menus and an empty piece. Words outside backquotes are
        // ignored.
        static IEnumerable<string> Names(string cell) =>
            cell.Split('`').Where((_, index) => index % 2 == 1);
    }

    private static bool IsRuntime(Assembly assembly) =>
        assembly.GetName().Name is { } name && (name.StartsWith("System", StringComparison.Ordinal) || name is "mscorlib" or "netstandard");

    /// <summary>What code outside the engine can see of a type: its bases, and its public and protected members' signatures.</summary>
    private static IEnumerable<Type> PublicSignatures(Type type)
    {
        // Inherited members are left to the type that declares them, while the base type itself is
        // named below.
        const BindingFlags Members = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static |
            BindingFlags.DeclaredOnly;
        static bool Seen(MethodBase? method) => method is { IsPublic: true } or { IsFamily: true } or { IsFamilyOrAssembly: true };

        var named = new List<Type?> { type.BaseType };
        named.AddRange(type.GetInterfaces());
        foreach (var field in type.GetFields(Members).Where(field => field.IsPublic || field.IsFamily || field.IsFamilyOrAssembly))
            named.Add(field.FieldType);
        foreach (var property in type.GetProperties(Members).Where(property => Seen(property.GetMethod) || Seen(property.SetMethod)))
            named.Add(property.PropertyType);
        // Methods include the accessors of events, so the delegate type of an event is seen here
        // as a parameter.
        foreach (var method in type.GetMethods(Members).Cast<MethodBase>().Concat(type.GetConstructors(Members)).Where(Seen))
        {
            if (method is MethodInfo withResult)
                named.Add(withResult.ReturnType);
            named.AddRange(method.GetParameters().Select(parameter => parameter.ParameterType));
        }
        // OfType drops the null base type that an interface has.
        return named.OfType<Type>().SelectMany(Parts);

        // Takes a type apart into the definitions it names: Dictionary<string, Foo[]> gives
        // Dictionary, string and Foo. Arrays, references and pointers count as their element, and
        // a type parameter names nothing.
        static IEnumerable<Type> Parts(Type named) =>
            named.HasElementType ? Parts(named.GetElementType()!)
            : named.IsGenericParameter ? []
            : named.IsGenericType ? named.GetGenericArguments().SelectMany(Parts).Prepend(named.GetGenericTypeDefinition())
            : [named];
    }
}
