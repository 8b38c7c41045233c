namespace Quillpine.Volta;

/// <summary>The running battle as players, cards, shots and pickups see it. Its lists are live views, in order of entry.</summary>
public interface IBattleStateHandler
{
    IReadOnlyList<VoltaPlayer> GetPlayers(TeamColor color);

    IReadOnlyList<VoltaPlayer> GetOtherPlayers(TeamColor color);

    IReadOnlyList<Shot> GetShots(TeamColor color);

    IReadOnlyList<Shot> GetOtherShots(TeamColor color);

    IReadOnlyList<BattleItem> GetItems();

    /// <summary>Appends the danger points of every shot that is not of <paramref name="color"/>.</summary>
    List<Vector2> GetOtherShotPoint(List<Vector2> points, TeamColor color);

    void EntryShot(Card card, Shot shot);

    void ExitShot(Shot shot);

    void ExitItem(BattleItem item);

    /// <summary>The clock-up: for a while everything but <paramref name="user"/> runs at <paramref name="scale"/>.</summary>
    void ChangeTimeScale(VoltaPlayer user, float scale, float duration);

    /// <summary>Drops a stat that a player has shed as a pickup which flies off from the point.</summary>
    void CreateItemFromPoint(Vector2 point, BattleItem.ItemState.ItemStateType type);

    float GetCurrentTimeScale();

    /// <summary>The player who flies <paramref name="craft"/>, unless that player is of <paramref name="myColor"/>.</summary>
    VoltaPlayer? GetHitPlayer(Aircraft craft, TeamColor myColor);

    Color GetTeamColor(TeamColor color);

    Card InitCardAudio(Card card);
}
