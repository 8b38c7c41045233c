namespace Quillpine.BaseScripts.DioramaKit;

/// <summary>Leads from a hit area to the searchable object that it stands for.</summary>
public interface ISearchable
{
    NCDioramaMonoBehaviour? GetDioramaObject();
}
