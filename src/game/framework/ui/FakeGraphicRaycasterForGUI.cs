namespace Quillpine.BaseScripts.UIScripts;

/// <summary>The ray caster of the game's canvases: it has the pointer's positions turned into canvas units first.</summary>
public sealed class FakeGraphicRaycasterForGUI : GraphicRaycaster
{
    private CanvasTranslator? translator;

    public override void Raycast(PointerEventData eventData, List<SceneObject> results)
    {
        if (!translator.Exists())
            translator = CanvasTranslator.Find();
        translator?.EventStart(eventData);
        base.Raycast(eventData, results);
    }
}
