namespace Vellmarch.FrontEnd;

/// <summary>The row of marks that shows where on the ladder the challenges page stands.</summary>
public sealed class ChallengeLadder : Component
{
    /// <summary>By save slot, so the random map's comes last.</summary>
    public List<Rung> Rungs = [];

    public void Refresh(int shownSlot, int highestOpen, AdventureSaveData.SaveInfo[] slots)
    {
        for (var slot = 0; slot < Rungs.Count; slot++)
        {
            var rung = Rungs[slot];
            rung.Shown.SetActive(slot == shownSlot);
            rung.Button.Interactable = slot <= highestOpen || slot == Rungs.Count - 1;
            rung.Locked.SetActive(!rung.Button.Interactable);
            rung.Saved.SetActive(slots[slot].IsValidSlot());
        }
    }

    public sealed record Rung(UIButton Button, Entity Shown, Entity Locked, Entity Saved);
}
