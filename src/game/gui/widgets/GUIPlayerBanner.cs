/*
 * Picks one of three banner layouts by the number of factions to show. Set builds a list of one to
 * three factions and offers it to Dress once for each layout. Dress switches on the layout with
 * exactly that many icons and switches the others off, so one banner is left showing.
 */
namespace Vellmarch.Gui;

/// <summary>A banner in a player's colour, bearing its main faction and up to two allies.</summary>
public sealed class GUIPlayerBanner : Component
{
    private const int MostAllies = 2;

    public UIImage Banner_1 = null!;
    public UIImage Banner_1_Icon_1 = null!;
    public UIImage Banner_2 = null!;
    public UIImage Banner_2_Icon_1 = null!;
    public UIImage Banner_2_Icon_2 = null!;
    public UIImage Banner_3 = null!;
    public UIImage Banner_3_Icon_1 = null!;
    public UIImage Banner_3_Icon_2 = null!;
    public UIImage Banner_3_Icon_3 = null!;

    public void Set(Player player)
    {
        // FactionsAvailable must not be empty.
        var main = player.FactionsAvailable[0];
        // The main faction is filtered out so that it cannot appear twice: Human, with Human, Elf,
        // Orc and Troll unlocked, gives Human, Elf, Orc.
        Faction.ID[] factions = [main, .. player.FactionsUnlocked.Where(faction => faction != main).Take(MostAllies)];
        var color = player.GetPrimaryColor(false);

        Dress(Banner_1, [Banner_1_Icon_1], factions, color);
        Dress(Banner_2, [Banner_2_Icon_1, Banner_2_Icon_2], factions, color);
        Dress(Banner_3, [Banner_3_Icon_1, Banner_3_Icon_2, Banner_3_Icon_3], factions, color);
    }

    private static void Dress(UIImage banner, ReadOnlySpan<UIImage> icons, Faction.ID[] factions, Color color)
    {
        bool fits = icons.Length == factions.Length;
        banner.Entity.SetActive(fits);
        if (!fits)
            return;
        banner.Color = color;
        for (int i = 0; i < icons.Length; i++)
            icons[i].Sprite = FactionLibrary.self.GetFaction(factions[i])!.IconIdle;
    }
}
