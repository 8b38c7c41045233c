/*
 * Answers what players, opponents and pickups ask about the field, and keeps its lists up to date
 * as shots and pickups come and go. Shots are filed under the colour of their card's owner, which
 * is what the queries by team go by.
 */
namespace Quillpine.Volta;

public sealed partial class BattleFieldMode
{
    private const float TintFloor = 100f / 255;

    public IReadOnlyList<VoltaPlayer> GetPlayers(TeamColor color) => players.Of(color);

    public IReadOnlyList<VoltaPlayer> GetOtherPlayers(TeamColor color) => players.NotOf(color);

    public IReadOnlyList<Shot> GetShots(TeamColor color) => shots.Of(color);

    public IReadOnlyList<Shot> GetOtherShots(TeamColor color) => shots.NotOf(color);

    /// <summary>
    /// This is the battle's own list, not a copy, so it changes with each drop and each ExitItem.
    /// </summary>
    public IReadOnlyList<BattleItem> GetItems() => items;

    /// <summary>
    /// Passes the caller's list to each shot of the other side and returns that same list. Clearing
    /// it is left to the caller.
    /// </summary>
    public List<Vector2> GetOtherShotPoint(List<Vector2> points, TeamColor color)
    {
        var others = shots.NotOf(color);
        for (var i = 0; i < others.Count; i++)
            others[i].GetShotPoints(points);
        return points;
    }

    /// <summary>
    /// Gives null when the craft belongs to nobody, or only to a player of myColor.
    /// </summary>
    public VoltaPlayer? GetHitPlayer(Aircraft craft, TeamColor myColor)
    {
        var others = players.NotOf(myColor);
        for (var i = 0; i < others.Count; i++)
        {
            if (others[i].IsMyAirCraft(craft))
                return others[i];
        }
        return null;
    }

    public Color GetTeamColor(TeamColor color) => color switch
    {
        TeamColor.RED => new Color(1, TintFloor, TintFloor, 1),
        TeamColor.BLUE => new Color(TintFloor, TintFloor, 1, 1),
        _ => Color.White,
    };

    /// <summary>
    /// The card needs an owner by now, as the owner's colour decides the team.
    /// </summary>
    public void EntryShot(Card card, Shot shot)
    {
        shot.SetUpShot(card, this);
        shot.OnCreate(this);
        shots.Add(shot, card.GetOwner().GetColor());
    }

    public void ExitShot(Shot shot) => shots.Remove(shot);

    public void ExitItem(BattleItem item) => items.Remove(item);

    public Card InitCardAudio(Card card)
    {
        card.InitAudioClips(playList);
        return card;
    }
}
