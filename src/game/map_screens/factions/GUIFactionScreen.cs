/*
 * Presents the peoples with backgrounds coloured by their relation to the selected player, and
 * writes the lore of one of them. Refresh paints the relations, resets the toggles, marks the
 * player's main faction and shows its texts. After that each toggle handler goes through Select,
 * which changes the texts only for a toggle switched on while LocalTogglesEnabled is true. That
 * flag separates the player's clicks from changes made by DeselectAll.
 */
namespace Vellmarch.MapScreens;

/// <summary>The nine peoples, coloured by how they stand to the player, and the lore of the one chosen.</summary>
public sealed class GUIFactionScreen : Component
{
    /// <summary>
    /// Assigned in OnWake, so it must not be used before this component has woken.
    /// </summary>
    public static GUIFactionScreen self = null!;

    public UIText Name = null!;
    public UIText Description = null!;
    public UIText Allegiance = null!;
    public GUIPlayerBanner PlayerBanner = null!;
    public UIImage BGElf = null!;
    public UIImage BGHuman = null!;
    public UIImage BGDwarf = null!;
    public UIImage BGGargoyle = null!;
    public UIImage BGDarkElf = null!;
    public UIImage BGShadow = null!;
    public UIImage BGTroll = null!;
    public UIImage BGOrc = null!;
    public UIImage BGBarbarian = null!;
    public Color ColorAllied;
    public Color ColorNeutral;
    public Color ColorEnemy;
    public UIToggle ToggleHuman = null!;
    public UIToggle ToggleOrc = null!;
    public UIToggle ToggleDarkElf = null!;
    public UIToggleGroup TglGroup = null!;
    public List<UIToggle> Toggles = [];
    public GUIVisibility Visibility = null!;
    /// <summary>
    /// False while DeselectAll clears the toggles and after Hide. The end of DeselectAll sets it to
    /// true, so the next Refresh revives the handlers.
    /// </summary>
    public bool LocalTogglesEnabled = true;

    public void Refresh()
    {
        var player = GUIManager.self.SelectedPlayer!;
        PlayerBanner.Set(player);
        PaintRelations(player);

        DeselectAll();
        // Three main factions have a toggle here. With another one, all toggles stay off.
        var leader = player.MainFaction switch
        {
            Faction.ID.Human => ToggleHuman,
            Faction.ID.Orc => ToggleOrc,
            Faction.ID.DarkElf => ToggleDarkElf,
            _ => null,
        };
        if (leader != null)
            leader.IsOn = true;
        // Runs whether or not a toggle was set, so a main faction without a case above still gets
        // its texts.
        RefreshFaction(player.MainFaction);
        Visibility.Refresh(true, false);
    }

    public void Hide()
    {
        Visibility.Refresh(false, false);
        LocalTogglesEnabled = false;
    }

    public void DeselectAll()
    {
        LocalTogglesEnabled = false;
        // The group has to accept an empty selection while the toggles are cleared one by one. The
        // rule of one active toggle returns once the loop is done.
        TglGroup.AllowNone = true;
        foreach (var toggle in Toggles)
            toggle.IsOn = false;
        TglGroup.AllowNone = false;
        LocalTogglesEnabled = true;
    }

    public void RefreshFaction(Faction.ID factionID)
    {
        var faction = FactionLibrary.self.GetFaction(factionID);
        // An id without a record leaves the previous faction's texts in place.
        if (faction == null)
            return;
        Name.Write(faction.LocalizedText(Faction.NameSlot));
        Description.Write(faction.LocalizedText(Faction.DescriptionSlot));
        Allegiance.Write(faction.LocalizedText(Faction.AllegianceSlot));
    }

    public void SelectUnit_Faction_Human(bool on) => Select(Faction.ID.Human, on);

    public void SelectUnit_Faction_Elf(bool on) => Select(Faction.ID.Elf, on);

    public void SelectUnit_Faction_Dwarf(bool on) => Select(Faction.ID.Dwarf, on);

    public void SelectUnit_Faction_Orc(bool on) => Select(Faction.ID.Orc, on);

    public void SelectUnit_Faction_Troll(bool on) => Select(Faction.ID.Troll, on);

    public void SelectUnit_Faction_Barbarian(bool on) => Select(Faction.ID.Barbarian, on);

    public void SelectUnit_Faction_DarkElf(bool on) => Select(Faction.ID.DarkElf, on);

    public void SelectUnit_Faction_Shadow(bool on) => Select(Faction.ID.Shadow, on);

    public void SelectUnit_Faction_Gargoyle(bool on) => Select(Faction.ID.Gargoyle, on);

    protected override void OnWake() => self = this;

    private void Select(Faction.ID factionID, bool on)
    {
        // Moving from one toggle to another reports one going off and one going on, and only the
        // second should change the texts.
        if (on && LocalTogglesEnabled)
            RefreshFaction(factionID);
    }

    private void PaintRelations(Player player)
    {
        BGElf.Color = Relation(Faction.ID.Elf);
        BGHuman.Color = Relation(Faction.ID.Human);
        BGDwarf.Color = Relation(Faction.ID.Dwarf);
        BGGargoyle.Color = Relation(Faction.ID.Gargoyle);
        BGDarkElf.Color = Relation(Faction.ID.DarkElf);
        BGShadow.Color = Relation(Faction.ID.Shadow);
        BGTroll.Color = Relation(Faction.ID.Troll);
        BGOrc.Color = Relation(Faction.ID.Orc);
        BGBarbarian.Color = Relation(Faction.ID.Barbarian);

        // The alliance is tested first, so it would win if both tests held. A people that passes
        // neither gets the neutral colour.
        Color Relation(Faction.ID faction) =>
            player.IsAlliedToFaction(faction) ? ColorAllied
            : player.IsEnemyOfFaction(faction) ? ColorEnemy
            : ColorNeutral;
    }
}
