namespace Quillpine.BaseScripts.DioramaKit;

/// <summary>Brings a stage up: music, camera, Hal's place and the opening events; then it closes the loading screen.</summary>
public sealed class FCSceneStartMonoBehaviour : FCMonoBehaviour
{
    /// <summary>Triggered at every start of the stage.</summary>
    public List<AbstractSequense> commonEvents = [];

    /// <summary>Triggered only when a scene change has led here.</summary>
    public List<AbstractSequense> startEvents = [];

    public SyncBGMPlayList? playlist;
    public Vector3 parallaxRootPosition;
    public CameraRooms? roomComponent;
    public bool isOpenSearchScreen = true;

    private const int SettlingFrames = 2;
    private static readonly Vector2 HalfView = new(160, 90);

    private int count;
    private int frameCount;
    private bool notLoading;

    public override void FCAwake() => count = commonEvents.Count + startEvents.Count + SettlingFrames;

    public override void FCStart()
    {
        Log.Info("SCENE START_1!");
        if (!FCMonoBehaviourController.Instance.initialized)
            return;
        Hal.Instance.linkable = true;
        playlist?.Init();
        FollowCamera.Main.ParallaxRoot = parallaxRootPosition;
        FocusOn();

        Log.Info("SCENE START_2!");
        DoCommonEvents();

        Log.Info("SCENE START_3!");
        if (NoSceneSaveData.Instance.getBoolValue(SaveIDWithBoolValue.SCENE_CHANGING))
        {
            Log.Info("SCENE START_4!");
            DoStartEvents();
        }

        Log.Info("SCENE START_5!");
        var finishEvent = new SceneObject(nameof(FinishStartEvent), Transform).AddComponent<FinishStartEvent>();
        finishEvent.SetOpenSearchScreen(isOpenSearchScreen);
        finishEvent.Trigger();
    }

    public override void FCUpdate()
    {
        if (frameCount == count && !notLoading)
            DCMonoBehaviourController.Instance.ChangeActive(RegisteredUIID.LOADING, false);
        if (frameCount <= count)
            frameCount++;
    }

    public void NotCloseLoadingScreen() => notLoading = true;

    public void DoCommonEvents() => commonEvents.ForEach(each => each.Trigger());

    public void DoStartEvents()
    {
        SetHal();
        startEvents.ForEach(each => each.Trigger());
    }

    /// <summary>Puts Hal on the start point that the scene change named.</summary>
    public void SetHal()
    {
        if (Scenes.Find(NoSceneSaveData.Instance.getStringValue(SaveIDWithStringValue.NEXT_STARTPOINT_TAG)) is not { Transform: var start })
        {
            Trace($"SetHal No Tartget{SceneObject.Name}");
            return;
        }
        Hal.Instance.SpecifyPosition(start);
        FocusOn(start.Position.X, start.Position.Y);
        ResetBlur();
        Hal.Instance.Focus(Hal.FollowSpeed, isReset: true);
        Hal.Instance.Melt();
    }

    public void ResetBlur() =>
        PostEffectController.Find()?.ControllEffect(NCBlurAreaMonoBehaviour.BlurEffect, NCBlurAreaMonoBehaviour.RestingBlur, 0);

    public void FocusOn() => FocusOn(Hal.Instance.Transform.Position.X, Hal.Instance.Transform.Position.Y);

    /// <summary>Puts the camera on a point at once, as far as the room around that point allows.</summary>
    public void FocusOn(float x, float y)
    {
        var point = new Vector2(x, y);
        if (roomComponent is not { } rooms || !rooms.FocusOn(point, HalfView))
        {
            FollowCamera.Main.CenterOnTargets();
            return;
        }
        var index = rooms.IndexAt(point);
        var room = rooms.rooms[index];
        Trace($"Room_{index}:{room}");
        Trace($"Dimension{room.center}{room.size}");
        Trace($"FocusOnHal{Transform}");
    }

    /// <summary>Ends the scene change. It registers after the stage's own events and is exclusive, so it runs when they are over.</summary>
    public sealed class FinishStartEvent : AbstractSequense
    {
        private bool isOpenSearchScreen;

        public void SetOpenSearchScreen(bool isOpen) => isOpenSearchScreen = isOpen;

        public override IEnumerator DoEvent()
        {
            Log.Info("在这做事");
            NoSceneSaveData.Instance.setBoolValue(SaveIDWithBoolValue.SCENE_CHANGING, false);
            NoSceneSaveData.Instance.setStringValue(SaveIDWithStringValue.NEXT_STARTPOINT_TAG, "");
            Log.Info("シーン切り替え完了");
            if (isOpenSearchScreen)
                DCMonoBehaviourController.Instance.ChangeActive(RegisteredUIID.SEARCH_SCREEN, true);
            yield return null;
        }
    }
}
