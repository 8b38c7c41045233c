namespace Quillpine.Volta;

/// <summary>A list kept by side as well as whole, so that the battle answers its many queries each frame without building lists.</summary>
internal sealed class TeamRoster<T>
{
    private readonly List<T> all = [];
    private readonly List<T> blue = [];
    private readonly List<T> red = [];

    public IReadOnlyList<T> All => all;

    public IReadOnlyList<T> Of(TeamColor color) => color switch { TeamColor.BLUE => blue, TeamColor.RED => red, _ => [] };

    public IReadOnlyList<T> NotOf(TeamColor color) => color switch { TeamColor.BLUE => red, TeamColor.RED => blue, _ => all };

    public void Add(T member, TeamColor color)
    {
        all.Add(member);
        (color == TeamColor.BLUE ? blue : red).Add(member);
    }

    public void Remove(T member)
    {
        all.Remove(member);
        blue.Remove(member);
        red.Remove(member);
    }

    public void Clear()
    {
        all.Clear();
        blue.Clear();
        red.Clear();
    }
}
