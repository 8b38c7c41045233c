/*
 * Keeps renderers in drawing order between frames, so that Sorted, which reads each one's current
 * Z, has little to move. Larger Z comes first, and equal depths fall back on the renderer's Order,
 * lowest first.
 */
using System.Runtime.InteropServices;

namespace Quillpine.Engine.Graphics;

/// <summary>The enabled renderers, far to near.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> entries = [];
    private long lastOrder;

    public long NextOrder() => ++lastOrder;

    /// <summary>
    /// The depth of 0 is never compared, because Sorted refreshes an entry before placing it.
    /// </summary>
    public void Add(Renderer renderer) => entries.Add(new Entry(renderer, 0));

    public void Remove(Renderer renderer)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Renderer == renderer)
            {
                entries.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>Sorts by insertion: from one frame to the next, hardly anything changes place.</summary>
    public ReadOnlySpan<Entry> Sorted()
    {
        var all = CollectionsMarshal.AsSpan(entries);
        for (var i = 0; i < all.Length; i++)
        {
            var entry = all[i] with { Depth = all[i].Renderer.Transform.Position.Z };
            var place = i;
            for (; place > 0 && entry.IsBehind(all[place - 1]); place--)
                all[place] = all[place - 1];
            all[place] = entry;
        }
        return all;
    }

    public readonly record struct Entry(Renderer Renderer, float Depth)
    {
        public bool IsBehind(Entry other) => Depth > other.Depth || (Depth == other.Depth && Renderer.Order < other.Renderer.Order);
    }
}
