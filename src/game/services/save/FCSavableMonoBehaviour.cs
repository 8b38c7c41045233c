/*
 * Stores an object's position, rotation, scale, tag and layer in the scene table and puts them
 * back from it. With autoSaveMode on, the object joins DataSaver's line-up in FCAwake or in
 * FCStart, as isFastRegister says, and FCOnDestroy takes it out unless the game is quitting.
 * OnSave and OnLoad handle these five fields first and then call FCSave and FCLoad, which
 * subclasses override for state of their own.
 */
namespace Quillpine.BaseScripts.Data;

/// <summary>Keeps its object's place, tag and layer in saves, under the object's name.</summary>
public class FCSavableMonoBehaviour : FCMonoBehaviour, ISaveAndLoadHandler
{
    public bool autoSaveMode = true;

    /// <summary>Registers on waking, in time for the restore of its own scene's load.</summary>
    public bool isFastRegister = true;

    /// <summary>Restores on scene changes too, and not only when a slot is continued.</summary>
    public bool isChangeSceneLoad = true;

    /// <summary>Saves the tag that the object woke with.</summary>
    public bool useTagCache;

    private const string Position = "position", Rotation = "rotation", Scale = "scale", Tag = "tag", Layer = "layer";

    private string? tagCache;

    public override void FCAwake()
    {
        if (useTagCache)
            tagCache = SceneObject.Tag;
        if (autoSaveMode && isFastRegister)
            DataSaver.Find()?.AddSceneLineUp(this);
    }

    public override void FCStart()
    {
        if (autoSaveMode && !isFastRegister)
            DataSaver.Find()?.AddSceneLineUp(this);
    }

    public override void FCOnDestroy()
    {
        if (!QuitScript.applicationIsQuitting)
            DataSaver.Find()?.RemoveSceneLineUp(this);
    }

    public virtual void OnSave(SceneSaveData saveData)
    {
        saveData.PutValue(Key(Position), Transform.Position);
        // The angle is held in degrees about Z but stored as a quaternion: 90 degrees becomes Z
        // and W of about 0.707 each, with X and Y zero.
        saveData.PutValue(Key(Rotation), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Transform.Rotation * Maths.DegToRad));
        saveData.PutValue(Key(Scale), Transform.LocalScale);
        saveData.PutValue(Key(Tag), tagCache ?? SceneObject.Tag);
        saveData.PutValue(Key(Layer), SceneObject.Layer);
        FCSave(saveData);
    }

    public virtual void OnLoad(SceneSaveData saveData, bool isChangeScene)
    {
        if (isChangeSceneLoad || !isChangeScene)
            Restore(saveData);
        // Runs even when the restore above was skipped, so an override has to look at
        // isChangeScene itself if it cares.
        FCLoad(saveData, isChangeScene);
    }

    public virtual void FCSave(SceneSaveData saveData) { }

    public virtual void FCLoad(SceneSaveData saveData, bool isChangeScene) { }

    /// <summary>
    /// Undoes the conversion in OnSave: Z and W of 0.707 give 2 * 45 = 90 degrees. Angles beyond a
    /// full turn come back as an equal direction, not the same number: 450 returns as -270.
    /// </summary>
    private static float DegreesAboutZ(Quaternion turn) => 2 * MathF.Atan2(turn.Z, turn.W) * Maths.RadToDeg;

    /// <summary>
    /// The key holds no scene name, and objects of the same name share their entries, so the one
    /// saved last wins.
    /// </summary>
    private string Key(string field) => SceneObject.Name + DataSaver.IN + field;

    private void Restore(SceneSaveData saveData)
    {
        // Each field is checked by itself, because taking a missing key throws; what the table
        // lacks keeps its present value.
        if (saveData.IsValue(Key(Position)))
            Transform.Position = saveData.TakeValue<Vector3>(Key(Position));
        if (saveData.IsValue(Key(Rotation)))
            Transform.Rotation = DegreesAboutZ(saveData.TakeValue<Quaternion>(Key(Rotation)));
        if (saveData.IsValue(Key(Scale)))
            Transform.LocalScale = saveData.TakeValue<Vector3>(Key(Scale));
        if (saveData.IsValue(Key(Tag)))
            SceneObject.Tag = saveData.TakeStringValue(Key(Tag));
        if (saveData.IsValue(Key(Layer)))
            SceneObject.Layer = saveData.TakeIntValue(Key(Layer));
    }
}
