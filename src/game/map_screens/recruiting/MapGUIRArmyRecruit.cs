/*
 * Lays out what a city can recruit and turns a click on a tile into an index in the city's pool.
 * UpdateAndShow refreshes the commands, resets the toggles, picks the factions and fills their
 * tiles, and then shows the panel. Both kinds of heading end in FillTile, which draws a unit and
 * binds its toggle to the unit's present place in the pool. SelectRecruit passes that index to
 * GUIManager. Because the index is captured when a tile is filled, the panel must be filled again
 * after the pool changes.
 */
namespace Vellmarch.MapScreens;

/// <summary>A city's recruits by people: a group for each of three that are open to the player, a single tile for friends.</summary>
public sealed class MapGUIRArmyRecruit : Component
{
    public UIToggleGroup? TglGroup;
    public Entity Faction_0_BG = null!;
    public List<GUIHUDUnitIcon> Faction_0 = [];
    public UIText Faction_0_Text = null!;
    public Entity Faction_1_BG = null!;
    public List<GUIHUDUnitIcon> Faction_1 = [];
    public UIText Faction_1_Text = null!;
    public Entity Faction_2_BG = null!;
    public List<GUIHUDUnitIcon> Faction_2 = [];
    public UIText Faction_2_Text = null!;
    public Entity Faction_S1_BG = null!;
    public GUIHUDUnitIcon Faction_S1 = null!;
    public UIText Faction_S1_Text = null!;
    public Entity Faction_S2_BG = null!;
    public GUIHUDUnitIcon Faction_S2 = null!;
    public UIText Faction_S2_Text = null!;
    public Entity Faction_S3_BG = null!;
    public GUIHUDUnitIcon Faction_S3 = null!;
    public UIText Faction_S3_Text = null!;
    public Entity Faction_S4_BG = null!;
    public GUIHUDUnitIcon Faction_S4 = null!;
    public UIText Faction_S4_Text = null!;
    public Entity NoUnlockedText = null!;
    public GUIVisibility Visibility = null!;
    /// <summary>
    /// Switched off while ResetToggles sets the toggles in code, so that SelectRecruit ignores the
    /// changes this raises.
    /// </summary>
    public bool TogglesEnabled = true;

    /// <summary>What the last filling bound to each toggle. The pool's order changes, so the next one replaces it.</summary>
    private readonly Dictionary<UIToggle, Action<bool>> _handlers = [];

    public void UpdateAndShow()
    {
        var city = ScreenContext.City!;
        var owner = city.Owner!;
        CommandLists.Recruit(city);
        // Runs while the handlers of the last filling are still bound, which is why it has to mute
        // them.
        ResetToggles();

        // Skips the main faction, which has the first group to itself. With [main, A] unlocked
        // this is 1, so A comes second and the third place is empty. With [A, B] and the main
        // faction not listed it is 0, giving A and B. The main faction is expected to stand first
        // if it is listed.
        int firstAlly = owner.FactionsUnlocked.Contains(owner.MainFaction) ? 1 : 0;
        var second = owner.FactionsUnlocked.ElementAtOrDefault(firstAlly);
        var third = owner.FactionsUnlocked.ElementAtOrDefault(firstAlly + 1);
        ShowGroup(Faction_0_BG, Faction_0_Text, Faction_0, owner.MainFaction);
        ShowGroup(Faction_1_BG, Faction_1_Text, Faction_1, second);
        ShowGroup(Faction_2_BG, Faction_2_Text, Faction_2, third);
        NoUnlockedText.SetActive(second == Faction.ID.None);

        // The first two friends stand where the second and third group would.
        ShowSingle(Faction_S1_BG, Faction_S1_Text, Faction_S1, second == Faction.ID.None ? Friend(1) : Faction.ID.None);
        ShowSingle(Faction_S2_BG, Faction_S2_Text, Faction_S2, third == Faction.ID.None ? Friend(2) : Faction.ID.None);
        // These two tiles do not depend on how many groups are shown.
        ShowSingle(Faction_S3_BG, Faction_S3_Text, Faction_S3, Friend(3));
        ShowSingle(Faction_S4_BG, Faction_S4_Text, Faction_S4, Friend(4));
        Visibility.Refresh(true, false);

        // An index past the end gives the default value instead of an exception, so a short list
        // needs no check here.
        Faction.ID Friend(int index) => owner.FactionsFriendly.ElementAtOrDefault(index);

        void ShowGroup(Entity background, UIText title, List<GUIHUDUnitIcon> tiles, Faction.ID id)
        {
            var faction = ShowHeading(background, title, id);
            if (faction != null)
                UpdateFactionRecruits(tiles, faction, city, owner);
        }

        void ShowSingle(Entity background, UIText title, GUIHUDUnitIcon tile, Faction.ID id)
        {
            var faction = ShowHeading(background, title, id);
            if (faction != null)
                UpdateFriendlyRecruit(tile, faction, city, owner);
        }
    }

    public void UpdateFactionRecruits(List<GUIHUDUnitIcon> tiles, Faction faction, City city, Player owner)
    {
        // Tiles follow the order of the faction's units. With five tiles and three units, the last
        // two get no unit and are drawn as locked.
        for (int i = 0; i < tiles.Count; i++)
        {
            var unit = TemplateOf(faction, i);
            FillTile(tiles[i], unit, city, isLocked: unit != null && IsLocked(unit, city, owner));
        }
    }

    /// <summary>
    /// A friendly faction offers its first unit, and neither buildings nor unlocking are checked.
    /// FillTile still draws the tile as locked if the pool lacks the unit.
    /// </summary>
    public void UpdateFriendlyRecruit(GUIHUDUnitIcon tile, Faction faction, City city, Player owner) =>
        FillTile(tile, TemplateOf(faction, 0), city, isLocked: false);

    public void SelectRecruit(bool on, int recruitIdx)
    {
        // A toggle also reports being switched off, which is not a selection.
        if (on && TogglesEnabled)
            GUIManager.self.OnSelectRecruit(recruitIdx);
    }

    public void Hide() => Visibility.Refresh(false, false);

    private static Faction? ShowHeading(Entity background, UIText title, Faction.ID id)
    {
        var faction = id == Faction.ID.None ? null : FactionLibrary.self.GetFaction(id);
        background.SetActive(faction != null);
        if (faction != null)
            title.Write(faction.LocalizedText(Faction.NameSlot));
        return faction;
    }

    private static Unit? TemplateOf(Faction faction, int index)
    {
        var template = index < faction.Units.Count ? PrefabLibrary.self.GetUnit(faction.Units[index]) : null;
        return template != null ? template.Get<Unit>() : null;
    }

    /// <summary>
    /// Locked means that the city has none of the required buildings, or that the unit needs its
    /// faction unlocked and the owner has not done so.
    /// </summary>
    private static bool IsLocked(Unit unit, City city, Player owner) =>
        !unit.HasOneOfRequiredBuildings(city)
        || (unit.RequiredFactionUnlock && !owner.FactionsUnlocked.Contains(unit.FactionID));

    private void FillTile(GUIHUDUnitIcon tile, Unit? unit, City city, bool isLocked)
    {
        var toggle = tile.Require<UIToggle>();
        // The very delegate that was added must be taken off. If it stayed, one click would select
        // both the old index and the new one. This comes before the early return, so an emptied
        // tile loses its handler too.
        if (_handlers.Remove(toggle, out var outdated))
            toggle.Changed -= outdated;
        if (unit == null)
        {
            tile.SetGFXLocked();
            toggle.Interactable = false;
            return;
        }

        // Matched by UnitID, because the tile's unit comes from the prefab library and not from
        // the pool. The result is -1 if the pool has no such unit.
        int recruitIdx = city.RecruitPool.CList.FindIndex(recruit => recruit.UnitID == unit.UnitID);
        bool isShort = !city.Require<MapCmdRecruit>().CanRecruitUnit(unit.UnitID);
        tile.SetGFXSimple(unit, isLocked || recruitIdx < 0, isShort);
        // Being in the pool is enough to be clickable, so a unit that the city cannot recruit now
        // can still be selected.
        toggle.Interactable = recruitIdx >= 0;
        // One delegate goes both to the event and into _handlers, so that the next filling can
        // remove it.
        if (recruitIdx >= 0)
            toggle.Changed += _handlers[toggle] = on => SelectRecruit(on, recruitIdx);
    }

    private void ResetToggles()
    {
        GUIHUDUnitIcon[] tiles =
        [
            .. Faction_0,
            .. Faction_1,
            .. Faction_2,
            Faction_S1,
            Faction_S2,
            Faction_S3,
            Faction_S4,
        ];
        TogglesEnabled = false;
        // Leaves the first tile of the first group on and the others off.
        for (int i = 0; i < tiles.Length; i++)
            tiles[i].Require<UIToggle>().IsOn = i == 0;
        TogglesEnabled = true;
    }
}
