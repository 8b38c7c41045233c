namespace Quillpine.Volta;

/// <summary>Turns a list as a ring, which is how decks and carousels move.</summary>
internal static class ListRotation
{
    public static void MoveFirstToBack<T>(this List<T> list)
    {
        var first = list[0];
        list.RemoveAt(0);
        list.Add(first);
    }

    public static void MoveLastToFront<T>(this List<T> list)
    {
        var last = list[^1];
        list.RemoveAt(list.Count - 1);
        list.Insert(0, last);
    }
}
