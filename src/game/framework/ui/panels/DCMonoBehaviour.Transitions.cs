namespace Quillpine.BaseScripts.UIScripts;

public partial class DCMonoBehaviour
{
    private float openTime;
    private float closeTime;

    // How far an opening or a closing had come when it was reversed.
    private float openingTimePos;
    private float closingTimePos;

    public bool opening { get; private set; }

    public bool closing { get; private set; }

    protected virtual void DCReset() { }

    /// <param name="isCancel">The opening reverses a closing, so <see cref="DCEndOnDisable"/> has not run since the last one.</param>
    protected virtual void DCStartOnEnable(bool isCancel) { }

    protected virtual void DCEndOnEnable() { }

    /// <summary>An opening is being reversed by a closing that will end after <paramref name="returnTime"/>.</summary>
    protected virtual void DCCancelOnEnable(float returnTime) { }

    /// <param name="isCancel">The closing reverses an opening.</param>
    protected virtual void DCStartOnDisable(bool isCancel) { }

    protected virtual void DCEndOnDisable() { }

    /// <summary>A closing is being reversed by an opening that will end after <paramref name="returnTime"/>.</summary>
    protected virtual void DCCancelOnDisable(float returnTime) { }

    private void StartTransition(bool open)
    {
        if (open)
            StartOnEnable();
        else
            StartOnDisable();
    }

    private void StartOnEnable()
    {
        SceneObject.SetActive(true);
        if (opening)
            return;

        var isCancel = closing;
        var duration = openDuration;
        if (isCancel)
        {
            closingTimePos += Time.Now - closeTime;
            duration += closingTimePos - openingTimePos;
            CancelInvoke(EndOnDisable);
            DCCancelOnDisable(duration);
            closing = false;
        }
        else
        {
            openingTimePos = 0f;
        }

        Invoke(EndOnEnable, duration);
        opening = true;
        openTime = Time.Now;
        DCStartOnEnable(isCancel);
        Registry.NoticeStartOnEnabledUIID(selfUIID);
    }

    private void EndOnEnable()
    {
        opening = false;
        openingTimePos = openTime = 0f;
        DCEndOnEnable();
        Registry.NoticeEndOnEnabledUIID(selfUIID);
    }

    private void StartOnDisable()
    {
        if (closing)
            return;

        var isCancel = opening;
        var duration = closeDuration;
        if (isCancel)
        {
            openingTimePos += Time.Now - openTime;
            duration += openingTimePos - closingTimePos;
            CancelInvoke(EndOnEnable);
            DCCancelOnEnable(duration);
            opening = false;
        }

        Invoke(EndOnDisable, duration);
        closing = true;
        closeTime = Time.Now;
        DCStartOnDisable(isCancel);
        Registry.NoticeStartOnDisabledUIID(selfUIID);
    }

    private void EndOnDisable()
    {
        closing = false;
        closingTimePos = closeTime = 0f;
        Requests.Clear();
        DCEndOnDisable();
        Registry.NoticeEndOnDisabledUIID(selfUIID);

        // A hook or a listener may have opened the panel again, and an open panel must not be left invisible.
        if (!opening)
            SceneObject.SetActive(false);
    }
}
