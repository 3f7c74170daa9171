/*
 * Dresses an icon in a faction's sprites, the toggled image sharing the highlight sprite; an id
 * without a record leaves the old pictures, and both extra images are optional.
 */
namespace Vellmarch.MapScreens;

public sealed class GUIFactionIcon : Component
{
    public UIImage IconIdle = null!;
    public UIImage? IconHighlight;
    public UIImage? IconToggled;
    public int Slot;

    public void Set(Faction.ID factionID)
    {
        var faction = FactionLibrary.self.GetFaction(factionID);
        if (faction == null)
            return;
        IconIdle.Sprite = faction.IconIdle;
        if (IconHighlight != null)
            IconHighlight.Sprite = faction.IconHighlight;
        if (IconToggled != null)
            IconToggled.Sprite = faction.IconHighlight;
    }
}
