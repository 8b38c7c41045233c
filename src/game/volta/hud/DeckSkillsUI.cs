namespace Quillpine.Volta;

/// <summary>A marker on each card of a deck that is ready to be used.</summary>
public sealed class DeckSkillsUI : NCMonoBehaviour
{
    public List<SceneObject> skillSlots = [];

    /// <summary>Without a deck, every marker is hidden.</summary>
    public void DisplaySlot(Deck? deck = null)
    {
        for (var i = 0; i < skillSlots.Count; i++)
            skillSlots[i].SetActive(deck?.IsUseSkill(i) ?? false);
    }
}
