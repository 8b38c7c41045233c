namespace Quillpine.BaseScripts.DioramaKit;

/// <summary>An extra hit area that stands for a searchable object elsewhere.</summary>
public sealed class NCSearchAreaMonoBehaviour : NCMonoBehaviour, ISearchable
{
    /// <summary>The object itself can no longer be hit.</summary>
    public bool isInvalidTarget = true;

    public NCDioramaMonoBehaviour? dioramaObject;

    public NCDioramaMonoBehaviour? GetDioramaObject() => dioramaObject;

    protected override void Start()
    {
        if (isInvalidTarget)
            dioramaObject?.DelegateToArea();
        SceneObject.Tag = NCDioramaMonoBehaviour.SEARCHABLE_TAG;
    }
}
