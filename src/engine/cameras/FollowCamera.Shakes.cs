using Quillpine.Engine.Graphics;

namespace Quillpine.Engine.Cameras;

public sealed partial class FollowCamera
{
    public List<ShakePreset> shakePresets = [];

    private RunningShake singleShake;
    private RunningShake constantShake;

    /// <summary>One shake that dies away.</summary>
    public void Shake(string presetName)
    {
        if (FindPreset(presetName) is not { } preset)
            return;
        singleShake.Start(preset);
        singleShake.FadeOut(preset.duration);
    }

    public void StartConstantShake(string presetName) => constantShake.Start(FindPreset(presetName));

    /// <summary>Ends single shakes at once; a constant one goes on.</summary>
    public void StopShakes() => singleShake.FadeOut(0);

    public void StopConstantShake(float seconds) => constantShake.FadeOut(seconds);

    private ShakePreset? FindPreset(string name)
    {
        var found = shakePresets.Find(preset => preset.name == name);
        if (found is null)
            Log.Error($"The camera has no shake preset \"{name}\".");
        return found;
    }

    /// <summary>A shake stops at the room's walls, beyond which the scenery ends.</summary>
    private Vector2 Shaken(Vector2 rest, Vector2 shake) => rest + PixelGrid.Snap(KeepInRoom(rest + shake) - KeepInRoom(rest));

    private Vector2 StepShakes(float deltaTime) => singleShake.Step(deltaTime) + constantShake.Step(deltaTime);
}
