namespace Vellmarch.BattleGui;

/// <summary>The menu's showcase. Callers say what each slot should hold and ask for a rebuild.</summary>
public sealed class ArmyBattleSetup : UnitStage
{
    public const int Overview = 100;

    private static readonly int[] SlotsFromCentre = [4, 3, 5, 2, 6, 1, 7];

    public Entity VictoryBG = null!;
    public ParticleSystem LevelUpSFX = null!;
    public UnitConf[] UnitIDs = [.. Enumerable.Range(0, SlotCount).Select(_ => new UnitConf())];

    /// <summary>What the figures wear when they are not the battle-mode army, which wears its banner's colour.</summary>
    public Color ArmyColor;

    private Color? _banner;

    /// <summary>The hero stands in the middle, and the others by turns to the left and right.</summary>
    public static int SlotOfRosterPlace(int place) => SlotsFromCentre.ElementAtOrDefault(place);

    /// <summary>
    /// Shows these, in roster order, and nothing else: in the battle-mode army's banner colour, as it stands on the
    /// field, so that it does not seem to change sides here; otherwise in <see cref="ArmyColor"/>.
    /// </summary>
    public void ShowRoster(IEnumerable<UnitConf> roster, bool inBanner = false)
    {
        _banner = inBanner ? BannerColour() : null;
        for (int slot = 0; slot < SlotCount; slot++)
            UnitIDs[slot] = new UnitConf();
        foreach (var (place, unit) in roster.Index())
            UnitIDs[SlotOfRosterPlace(place)] = unit;
        RefrestAll();
    }

    public void ShowCurrentArmy()
    {
        var profile = BattleSaveData.self.BattleProgression.Army;
        ShowRoster(
            profile
                .GetCurrentArmy()
                .Select(entry =>
                    entry.IsOccupied() ? new UnitConf(profile.Units[entry.UnitIdx].UnitID, entry.itemsOn) : new()
                ),
            inBanner: true
        );
    }

    private static Color? BannerColour()
    {
        var banner = FactionLibrary.self.GetFaction(BattleSaveData.self.BattleProgression.Army.CurrentHeroFaction);
        return banner != null ? banner.PlayerColor : null;
    }

    public void InitPrefabs(int slotIdx)
    {
        ClearSlot(slotIdx);
        var wanted = UnitIDs[slotIdx];
        if (wanted.unitID == Unit.ID.None)
            return;

        var unit = PrefabLibrary.self.GetUnit(wanted.unitID)!.Copy(UnitSlots[slotIdx].Entity).Require<Unit>();
        for (int position = 0; position < UnitConf.ItemPositions; position++)
        {
            // A kind that carries nothing in a place has nowhere to show an item.
            if (ItemLibrary.self.GetItem(unit.Items[position]) != null)
                unit.Items[position] = wanted.itemsA[position];
        }
        Pose(slotIdx, unit, _banner ?? ArmyColor);
    }

    public void RefrestAll()
    {
        for (int slot = 0; slot < SlotCount; slot++)
            InitPrefabs(slot);
    }

    /// <summary>Any number that is not a slot stands for all of them.</summary>
    public void RefrestSlot(int slotIdx)
    {
        if (slotIdx is >= 0 and < SlotCount)
            InitPrefabs(slotIdx);
        else
            RefrestAll();
    }

    public void SetVictory(bool on) => VictoryBG.SetActive(on);

    public void ZoomUp(bool instant) => CameraAnim.SetInt(BattleGuiParameters.Idx, Overview);

    public void ZoomOut(bool instant) => ZoomInToUnit(WholeRow, false, instant);

    public void ZoomInToUnit(int buttonIdx, bool lateralOffset, bool instant)
    {
        CurrentUnit = UnitPrefabs.ElementAtOrDefault(buttonIdx);
        CurrentUnitIdx = CurrentUnit != null ? buttonIdx : WholeRow;
        RefreshCamera();
    }

    public void ExitBattle() => ZoomOut(false);

    public void LevelUp()
    {
        if (CurrentUnitIdx < 0)
            return;
        PlayOverCurrentUnit(LevelUpSFX);
        AmbientSoundManager.self.PlayLevelUpSound();
    }

    public sealed class UnitConf
    {
        public const int ItemPositions = 6;

        public Unit.ID unitID;
        public Item.ID itemL;
        public Item.ID itemR;
        public Item.ID[] itemsA = new Item.ID[ItemPositions];

        public UnitConf() { }

        public UnitConf(Unit.ID unit) => unitID = unit;

        public UnitConf(Unit.ID unit, List<Item.ID> items)
            : this(unit) => items.CopyTo(0, itemsA, 0, ItemPositions);
    }
}
