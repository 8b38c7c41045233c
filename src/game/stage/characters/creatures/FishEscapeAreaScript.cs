/*
 * Gathers the fish that touch the trigger and frees them in batches, as FCUpdate steps through the
 * phases Shut, Called, Opening and Open. A fish that arrives while the hatch is open stays in the
 * list and starts the next round once it has shut.
 */
namespace Quillpine.ImplementsScript.Charctors;

/// <summary>A hatch that opens for the fish that have reached its trigger, and lets them leave.</summary>
public sealed class FishEscapeAreaScript : FCMonoBehaviour, ITriggerHandler
{
    public string targetTag = "FishA";
    public SpriteAnimator? endAnimation;

    private const float EscapeTime = 1, CloseTime = 2;

    private readonly List<FishScript> targets = [];
    private Phase phase;
    private float time;

    private enum Phase
    {
        Shut,
        Called,
        Opening,
        Open,
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == targetTag && other.SceneObject.GetComponentInParent<FishScript>() is { } fish)
            targets.Add(fish);
    }

    public override void FCUpdate()
    {
        // The clock runs on from Opening into Open, so both limits count from the start of the
        // opening: fish leave after 1 second and the hatch closes after 2, not 3.
        if (phase is Phase.Opening or Phase.Open)
            time += Time.Delta;
        switch (phase)
        {
            case Phase.Shut when targets.Count > 0:
                phase = Phase.Called;
                break;
            case Phase.Called:
                endAnimation?.Play("OPEN");
                Trace("Open");
                phase = Phase.Opening;
                break;
            case Phase.Opening when time > EscapeTime:
                // A fish may be destroyed while it waits.
                targets.ForEach(static fish => fish.OrNull()?.Escape());
                targets.Clear();
                phase = Phase.Open;
                break;
            case Phase.Open when time > CloseTime:
                endAnimation?.Play("CLOSE");
                Trace("Close");
                (phase, time) = (Phase.Shut, 0);
                break;
        }
    }
}
