/*
 * Both public methods go through Dress, which sets the outfit and then enters the default motion.
 */
namespace Quillpine.ImplementsScript.StageGimmick;

/// <summary>Gets Hal into the guard's coat and out of it.</summary>
public sealed class ClothExternalMethods : NCMonoBehaviour
{
    public const string SECURITY_GUARD = Hal.GuardCloth;
    public const string DEFAULT = Hal.DefaultCloth;

    /// <summary>
    /// In any outfit but the guard's coat, this puts the coat on.
    /// </summary>
    public void ChangeCloth() => Dress(Hal.Instance.currentCloth == SECURITY_GUARD ? DEFAULT : SECURITY_GUARD);

    public void ResetCloth() => Dress(DEFAULT);

    private static void Dress(string outfit)
    {
        Hal.Instance.ChangeCloth(outfit);
        Hal.Instance.EnterAnimation(Hal.DefaultMotion);
    }
}
