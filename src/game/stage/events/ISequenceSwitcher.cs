namespace Quillpine.ImplementsScript.DioramaScript;

/// <summary>A scene component's yes-or-no answer, which an event can make a condition of or wait for.</summary>
public interface ISequenceSwitcher
{
    bool isTrue(string id);
}
