namespace Quillpine.ImplementsScript.Charctors;

/// <summary>
/// How Hal and the dog ride a platform: while the ground under their feet says it is one, they are its children and move with it;
/// off it, they go back to the parent that they have while they ride nothing.
/// </summary>
public sealed class PlatformRide(Transform rider)
{
    /// <summary>The platform ridden, or none. Set by hand, it is only remembered: the rider stays where it is in the tree.</summary>
    public Transform? Platform { get; set; }

    public void Board(Transform platform)
    {
        Platform = platform;
        rider.SetParent(platform);
    }

    public void Leave(Transform? home)
    {
        Platform = null;
        rider.SetParent(home);
    }

    /// <summary>Follows the ground under the feet, once a physics step, and tells whether the rider has just boarded.</summary>
    /// <param name="mayBoard">False keeps the rider off a new platform, but not on one that it has left.</param>
    public bool Follow(FootColliderScript feet, Transform? home, bool mayBoard = true)
    {
        if (!feet.isLink)
        {
            Leave(home);
            return false;
        }
        if (!mayBoard || feet.linkTarget is not { IsDestroyed: false } platform || platform == Platform)
            return false;
        Board(platform);
        return true;
    }
}
