namespace Quillpine.ImplementsScript.DioramaScript;

public sealed partial class EventSettings
{
    public sealed partial class MethodInfo
    {
        /// <summary>What the operation needs and its record doesn't give; null when it can run. Its handler relies on this.</summary>
        public string? FindLack() => type switch
        {
            MethodType.TALK_TEXT or MethodType.AUTO_TEXT or MethodType.SCENE_TEXT when textIDs.Count == 0 => nameof(textIDs),
            MethodType.PLAY_STAGE_SE or MethodType.STOP_STAGE_SE when !targetAudioSource.Exists() => nameof(targetAudioSource),
            MethodType.PLAY_STAGE_SE when !targetSEPlayList.Exists() => nameof(targetSEPlayList),
            MethodType.MOVE_TWEEN or MethodType.WARP_HAL when !moveTo.Exists() => nameof(moveTo),
            MethodType.MOVE_TWEEN or MethodType.SET_LINK_TRANSFORM or MethodType.CAMERA_CHANGE_TARGET_TRANSFORM
                or MethodType.DESTROY_OBJECT or MethodType.ACTIVE_OBJECT or MethodType.EXTERNAL_WAIT
                when !targetTransform.Exists() => nameof(targetTransform),
            MethodType.EXTERNAL_WAIT when targetTransform!.SceneObject.GetComponent<ISequenceSwitcher>() is null => "a switch to wait on",
            MethodType.CAMERA_CHANGE_TARGET_DIORAMA when !targetDiorama.Exists() => nameof(targetDiorama),
            MethodType.CAMERA_SHAKE_ONESHOT or MethodType.CAMERA_SHAKE_START when clipName == "" => nameof(clipName),
            MethodType.SET_MOVE_PATHS when movePaths.Count == 0 => nameof(movePaths),
            MethodType.SET_MOVE_PATHS when moveSpeed <= 0 => nameof(moveSpeed),
            MethodType.PLAY_ANIMATION or MethodType.STOP_ANIMATION when !animation.Exists() => nameof(animation),
            MethodType.START_PARTICLE or MethodType.PAUSE_PARTICLE or MethodType.STOP_PARTICLE when !particle.Exists() => nameof(particle),
            MethodType.CREATE_OBJECT when targetPrefab is null => nameof(targetPrefab),
            MethodType.PLAY_BGM when volumes.Count == 0 => "volumes, without which every stem is silent",
            MethodType.NEST_RAND_EVENT when volumes.Count < nestEvents.Count => "a weight for each variant",
            MethodType.TAKE_ITEM when ItemPocket.Instance.GetItem(boolKey) is null => $"an item for {boolKey}",
            MethodType.TAKE_MEMORY when MemoryPocket.Instance.GetMemory(imageKey) is null => $"a memory for {imageKey}",
            MethodType.CHANGE_SCENE when !Scenes.IsKnown(nextScenePath) => $"a scene named \"{nextScenePath}\"",
            MethodType.INPUT_RECEPTION when !InputReceptor.IsVoidRequest(inputRequestID) => "a request without a payload",
            _ => null,
        };
    }
}
