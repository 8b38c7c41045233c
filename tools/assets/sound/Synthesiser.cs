using System.Collections.Concurrent;

namespace Quillpine.Assets.Sound;

/// <summary>Plays recipes. Effects and instruments are the same thing here: layers of waves, noise and other recipes.</summary>
internal sealed class Synthesiser(IEnumerable<ScoreLine> definitions)
{
    private const float NoiseLevel = -6;

    /// <summary>How long a bed of noise overlaps itself where its loop closes.</summary>
    private const float BedOverlap = 1;

    private readonly Dictionary<string, ScoreLine> recipes = definitions.ToDictionary(line => line.Name);
    private readonly ConcurrentDictionary<(ScoreLine, Note), Signal> played = [];

    /// <summary>A generator that gives the same numbers for the same name on every run.</summary>
    public static Random RandomFor(string name) => new(name.Aggregate(17, (hash, letter) => hash * 31 + letter));

    public ScoreLine? Find(string name) => recipes.GetValueOrDefault(name);

    /// <summary>The result is shared: mix it into another signal instead of changing it.</summary>
    public Signal Play(ScoreLine recipe, Note note) => played.GetOrAdd((recipe, note), _ =>
    {
        var mix = new Signal();
        var random = RandomFor(recipe.Name);
        foreach (var layer in recipe.Children)
            AddLayer(mix, layer, note, random);
        return mix;
    });

    private void AddLayer(Signal mix, ScoreLine layer, Note note, Random random)
    {
        float Wobble(string option) => layer.Number(option, 0) * (2 * random.NextSingle() - 1);

        var notes = layer.Numbers("notes");
        var times = (int)layer.Number("times", notes?.Length ?? 1);
        for (var i = 0; i < times; i++)
        {
            var frequency = (layer.Has("freq") ? 1 : notes?[i % notes.Length] ?? note.Frequency) * Pitch.Ratio(Wobble("spread"));
            var strike = new Note(frequency, layer.Number("len", note.Hold), layer.Option("vowel") ?? note.Vowels);
            var at = layer.Number("at", 0) + i * layer.Number("every", 0) + random.NextSingle() * layer.Number("scatter", 0);
            var gain = layer.Number("gain", 1) * MathF.Pow(layer.Number("fade", 1), i);
            var signal = Find(layer.Kind) is { } recipe ? Play(recipe, strike) : Render(layer, strike, random);
            mix.Add(signal, at, gain, layer.Number("pan", 0) + (times > 1 ? Wobble("width") : 0));
        }
    }

    private static Signal Render(ScoreLine layer, Note note, Random random)
    {
        var signal = new Signal();
        var release = layer.Has("bed") ? BedOverlap : layer.Number("release", 0.01f);
        signal.Resize(Signal.FrameAt(note.Hold + release));

        if (layer.Kind == "noise")
            FillWithNoise(signal.Frames, layer.Has("bed"), random);
        else
            new Oscillator(layer).Render(signal.Frames, note, random);

        foreach (var pass in Enum.GetValues<Filter.Pass>())
        {
            if (layer.Sweep(pass.ToString().ToLowerInvariant()) is { } frequency)
                Filter.Apply(signal.Frames, pass, frequency, layer.Number("q", 0.8f));
        }

        // However narrowly it is filtered, noise comes out about as loud as a sine.
        if (layer.Kind == "noise")
            signal.SetLevel(NoiseLevel, note.Hold);

        Shape(signal.Frames, layer, note.Hold, release);
        return signal;
    }

    private static void FillWithNoise(Span<Vector2> frames, bool isWide, Random random)
    {
        foreach (ref var frame in frames)
        {
            frame.X = random.NextSingle() - 0.5f;
            frame.Y = isWide ? random.NextSingle() - 0.5f : frame.X;
        }
    }

    private static void Shape(Span<Vector2> frames, ScoreLine layer, float hold, float release)
    {
        var isBed = layer.Has("bed");
        var envelope = layer.Sweep("env");
        var attack = isBed ? BedOverlap : layer.Number("attack", 0.002f);
        var isStruck = layer.Has("len") && envelope == null && !isBed;
        var decay = layer.Number("decay", isStruck ? hold / 5 : float.PositiveInfinity);
        var tremolo = layer.Numbers("tremolo") ?? [0, 0];

        for (var i = 0; i < frames.Length; i++)
        {
            var time = (float)i / Signal.Rate;
            var rising = Math.Min(time / attack, 1);
            var falling = 1 - Math.Clamp((time - hold) / release, 0, 1);

            // A bed's two ends are unrelated noise, so it is their power that has to add up to one.
            var ends = isBed ? MathF.Sqrt(rising * falling) : rising * falling * falling;
            var flutter = 1 - tremolo[1] * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tremolo[0] * time));
            frames[i] *= ends * flutter * MathF.Exp(-time / decay) * (envelope?.At(time / hold) ?? 1);
        }
    }
}
