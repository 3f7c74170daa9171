/*
 * Runs a city's building slots, from the start of a construction to the finished model.
 * ConstructBuildingWithAnim lists the new building at once; for a paid one with a scaffold,
 * AdvanceConstruction then counts the ends of turn and runs ConstructBuilding, while a building
 * without a scaffold is completed straight away. Buildings, BuildingGFXSlot and DefaultBuildings
 * share the slot index, and SlotUnderConstruction tells a building that is merely listed from a
 * finished one. PlaceBuildingModels draws the slots from that state when the city is initialised.
 */
namespace Vellmarch.MapRules;

public sealed partial class City
{
    // The counter starts at 1, so a building takes three turns.
    private const int ConstructionCounterEnd = 4;
    private const float RiseSeconds = 1;
    /// <summary>
    /// Scaffolds are told from buildings by this piece of the model's name. One without it would
    /// move with the rising building and remain after completion.
    /// </summary>
    private const string ScaffoldMark = "Frame";

    private static readonly Vector3 ConstructFxOffset = new(0, 5, 0);
    private static readonly Vector3 RiseOffset = new(0, -5, 0);

    /// <summary>
    /// Goes by the turn limit, which ResetConstruction sets to 0, because the count can be 1 in an
    /// idle city.
    /// </summary>
    public bool IsBusy() => BuildingConstructionTurnsMax > 0;

    public Building.ID GetBuildingInSlot(int slot) => Buildings[slot];

    /// <summary>Whether the city holds, or is building, any building of the same chain of upgrades.</summary>
    public bool HasBaseBuilding(Building.ID buildingID)
    {
        var chain = RecordOf(buildingID).BaseID;
        return Buildings.Exists(held => RecordOf(held).BaseID == chain);
    }

    /// <summary>A blacksmith goes on working while it is being made into a forge.</summary>
    public bool HasBlacksmith() => HasFinished(Building.IsBlacksmith) || Buildings.Exists(Building.IsForge);

    public bool HasForge() => HasFinished(Building.IsForge);

    /// <summary>Starts a construction, which the ends of turn then carry on.</summary>
    public IEnumerator<Wait> ConstructBuildingWithAnim(Building.ID buildingID, int slot, bool noCost)
    {
        Place(ConstructFxPrefab, slot, ConstructFxOffset);
        bool hasScaffold = ConstructFrame(buildingID, slot);
        if (!noCost)
        {
            ResourcesStockpile -= RecordOf(buildingID).Cost;
            SlotUnderConstruction = slot;
            // Has to be read before the slot is overwritten below; StandingIn goes on showing this
            // building.
            OriginalBuildingUnderUpgrade = Buildings[slot];
            BuildingConstructionTurnsMax = ConstructionCounterEnd;
            BuildingConstructionTurnsCount = 1;
        }
        Buildings[slot] = buildingID;
        Location.RefreshIcon();

        if (hasScaffold)
        {
            yield return Wait.Frame;
        }
        else
        {
            yield return Wait.For(ConstructBuilding(buildingID, slot, false), boundTo: Entity);
            ResetConstruction();
        }
    }

    public bool ConstructFrame(Building.ID buildingID, int slot)
    {
        var scaffold = RecordOf(buildingID).GFXFramePrefab;
        Place(scaffold, slot);
        return scaffold != null;
    }

    /// <summary>Completes a building. It takes effect at once and then rises out of the ground.</summary>
    public IEnumerator<Wait> ConstructBuilding(Building.ID buildingID, int slot, bool noCost)
    {
        var human = MapHud.InboxOf(Owner);
        if (human != null)
            human.PopUpCostructMessage(PopUpMessage.ID.NewBuilding, Location.OnTile, buildingID);
        ConstructBuildingInstant(buildingID, slot, false);

        var anchor = BuildingGFXSlot[slot];
        for (float left = RiseSeconds; left > 0; left -= Clock.Delta)
        {
            // The offset shrinks with the time left: at 1 second the models stand 5 below the
            // anchor, at 0.4 seconds 2 below.
            OffsetModels(anchor, left * RiseOffset);
            yield return Wait.Frame;
        }
        // The loop ends without drawing the final position, so the models are now set exactly on
        // the anchor.
        OffsetModels(anchor, Vector3.Zero);
        foreach (var scaffold in anchor.Children.Where(IsScaffold))
            scaffold.Destroy();
    }

    public void ConstructBuildingInstant(Building.ID buildingID, int slot, bool noCost)
    {
        var record = RecordOf(buildingID);
        // Other buildings join the models already in the slot, which is why CreateParentBuildings
        // places the older model again when the slots are redrawn.
        if (record.UniqueBase && record.OldBuildingGFXPrefab == null)
            ClearSlotModels(slot);
        Place(record.GFXPrefab, slot);
        record.OnConstruct(this);
        CommandLists.Recruit(this);
    }

    /// <summary>
    /// Leaves the construction fields alone; CancelConstruction clears them afterwards.
    /// </summary>
    public void DestroyBuilding(int slot)
    {
        ClearSlotModels(slot);
        Buildings[slot] = DefaultBuildings[slot];
    }

    /// <summary>Places the model that the slot's building grew from.</summary>
    public void CreateParentBuildings(int slot)
    {
        var record = StandingIn(slot);
        if (!record.UniqueBase)
            Place(record.OldBuildingGFXPrefab, slot);
    }

    private static Building RecordOf(Building.ID buildingID) => BuildingLibrary.self.GetBuilding(buildingID)!;

    private static bool IsScaffold(Entity model) => model.Name.Contains(ScaffoldMark);

    private static void OffsetModels(Entity anchor, Vector3 offset)
    {
        foreach (var model in anchor.Children)
        {
            // Positions are worked out from the anchor and not from the last frame, so the offsets
            // do not add up.
            if (!IsScaffold(model))
                model.Position = anchor.Position + offset;
        }
    }

    /// <summary>What can be seen in a slot: under a scaffold, that is still the old building.</summary>
    private Building StandingIn(int slot) =>
        RecordOf(slot == SlotUnderConstruction ? OriginalBuildingUnderUpgrade : Buildings[slot]);

    private bool HasFinished(Predicate<Building.ID> wanted) =>
        Buildings.Where((building, slot) => slot != SlotUnderConstruction && wanted(building)).Any();

    private void PlaceBuildingModels()
    {
        for (int slot = 0; slot < Buildings.Count; slot++)
        {
            // A slot under construction can get two models: the scaffold of the new building here,
            // and the old building below.
            if (slot == SlotUnderConstruction)
                ConstructFrame(Buildings[slot], slot);

            var model = StandingIn(slot).GFXPrefab;
            if (model != null)
            {
                Place(model, slot);
                CreateParentBuildings(slot);
            }
        }
    }

    private void AdvanceConstruction()
    {
        if (SlotUnderConstruction < 0 || BuildingConstructionTurnsCount >= BuildingConstructionTurnsMax)
            return;

        // With a limit of 4 the count reaches 2, 3 and 4 at three ends of turn, and 4 completes
        // the building.
        BuildingConstructionTurnsCount++;
        if (BuildingConstructionTurnsCount < BuildingConstructionTurnsMax)
            return;

        int slot = SlotUnderConstruction;
        Routines.Run(ConstructBuilding(Buildings[slot], slot, false), boundTo: Entity);
        // The routine has received building and slot by value, so clearing the fields does not
        // disturb it. From here on HasFinished counts the building.
        ResetConstruction();
    }

    private void ResetConstruction()
    {
        SlotUnderConstruction = NoSlot;
        OriginalBuildingUnderUpgrade = Building.ID.None;
        BuildingConstructionTurnsMax = 0;
        BuildingConstructionTurnsCount = 0;
    }

    /// <summary>
    /// A missing template is skipped, so callers can pass optional models unchecked. Copies are
    /// attached to the slot's anchor, where ClearSlotModels and OffsetModels find them.
    /// </summary>
    private void Place(Entity? template, int slot, Vector3 offset = default)
    {
        if (template == null)
            return;
        var anchor = BuildingGFXSlot[slot];
        template.Copy(anchor.Position + offset, anchor.Rotation, anchor);
    }

    private void ClearSlotModels(int slot)
    {
        foreach (var model in BuildingGFXSlot[slot].Children)
            model.Destroy();
    }
}
