using static Quillpine.BaseScripts.SimpleStateMachine.CharactorState;

namespace Quillpine.ImplementsScript.Charctors;

// A spot is offered as the dog passes, taken if it is stopped there, and its event runs once the dog stands on it.
public sealed partial class DogScript
{
    private Transform? path;
    private MultiMethodScript? script;

    /// <summary>It is walking to the spot by itself, in steps of <see cref="moveX"/>.</summary>
    private bool isAuto;

    private float moveX;

    /// <summary>It has just arrived, and the spot's event is due.</summary>
    private bool isAlive;

    /// <summary>Offers a spot and its event; two nulls withdraw the offer.</summary>
    public void SetAction(Transform? path, MultiMethodScript? script)
    {
        if (isAuto)
            return;
        var isRefused = script is not null && !script.CheckAllFlag();
        this.path = isRefused ? null : path;
        this.script = isRefused ? null : script;

        if (this.script is null)
            reaction?.SetActive(false);
        else if (!isEventPlaying)
            reaction?.SetActive(true);
        isAuto = this.path is not null && this.script is null && !IsDogMode;
    }

    public override void OnStateUpdate(CharactorState state, SceneObject sender)
    {
        if (!isAlive || state is not (DOG_LEFT_IDLE or DOG_RIGHT_IDLE))
            return;
        isAlive = false;
        script?.Trigger();
        ForgetSpot();
    }

    private void AcceptSpot()
    {
        isAuto = path is not null;
        if (!isAuto || script is null)
            return;
        Panels.ChangeActive(RegisteredUIID.SEARCH_SCREEN, false);
        Panels.ChangeActive(RegisteredUIID.DOG_SCREEN, false);
    }

    private void ForgetSpot()
    {
        isAuto = false;
        path = null;
        script = null;
        reaction?.SetActive(false);
    }

    private void AutoTrace()
    {
        if (path is null)
            return;
        if (!footCollider.Reach(rigidbody2d, path.Position.X, speed, out moveX))
        {
            Trigger(!footCollider.isGround ? DOG_FALL : moveX < 0 ? DOG_LEFT_WALK : DOG_RIGHT_WALK);
            return;
        }

        isAuto = goSign = false;
        path = null;
        isAlive = true;
        Trigger(currentState == DOG_RIGHT_WALK ? DOG_RIGHT_IDLE : DOG_LEFT_IDLE);
    }
}
