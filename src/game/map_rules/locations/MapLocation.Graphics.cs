/*
 * Builds and updates what the player sees of a location: model, flag, HUD and icon. InitGFX runs
 * the steps in order and ends by applying the stored visibility to the new parts. Select and
 * Deselect go through MarkSelected, and a capture calls ShowNewOwner once Owner is set. The HUD
 * and icon templates depend on which components sit on the entity, so those must be there before
 * the build.
 */
namespace Vellmarch.MapRules;

public sealed partial class MapLocation
{
    public void InitGFX()
    {
        GenerateGFX();
        GenerateGUI();
        // GenerateGUI destroys the current icon, so the new one has to be made after it.
        GenerateIcon();
        SetGFXVisibility(LocationVisible);
    }

    public void GenerateGFX()
    {
        var model = Entity.Find("GFX");
        if (model != null)
            LocationGFX = model;
        // The flag comes before the model check, so an owned capturable location without a model
        // still gets one.
        if (Capturable && Owner != null)
            PlantFlag(Owner, Entity.Rotation);
        if (LocationGFX == null)
        {
            Log.Warning($"Location {Entity.Name} has no GFX");
            return;
        }

        var fort = Get<Border>();
        if (fort != null)
            fort.InitGFX();

        var paint = LocationGFX.Get<GFXUnitColor>();
        if (paint != null)
            paint.Init(MapHud.TintOf(Owner));
    }

    public void GenerateGUI()
    {
        MapHud.DestroyIcon(Icon);
        // Trail reads LocationGUI, so the offset and the mine's trail can be set only after this
        // assignment.
        LocationGUI = MapHud.NewObjectHud(HudTemplate(), Entity);
        if (Trail != null)
            Trail.DecalSyncOffset += DecalSyncOffset;

        // A mine of a loaded game may be working already.
        var mine = Get<Mine>();
        if (mine != null)
            mine.RefreshTrail();
    }

    public void GenerateIcon()
    {
        Icon = MapHud.NewIcon(IconTemplate());
        Icon.Entity.Name = "Icon" + Entity.Name;
        Icon.Init(this);
        Icon.UpdateVisiblility(false);
        Icon.Refresh();
    }

    public void SetGFXVisibility(bool visible)
    {
        LocationVisible = visible;
        MapHud.SetVisible(visible, LocationGFX, LocationGUI, Icon);
    }

    private void MarkSelected(bool selected)
    {
        if (LocationGUI == null)
            return;
        LocationGUI.Selected = selected ? 1 : 0;
        LocationGUI.UpdateHUDAnim();
    }

    private void ShowNewOwner()
    {
        // The old flag goes even when the new owner is null, which leaves a neutral location
        // without one.
        if (Flag != null)
            Flag.DestroyNow();
        Flag = null;
        if (Owner != null)
            PlantFlag(Owner, Quaternion.Identity);

        var paint = LocationGFX != null ? LocationGFX.Get<GFXUnitColor>() : null;
        if (paint != null)
            paint.SetColor(MapHud.TintOf(Owner));
    }

    private void PlantFlag(Player owner, Quaternion rotation)
    {
        Flag = FlagsPrefabs.self.GetFlag(owner.MainFaction).Copy(Entity.Position, rotation, Entity);
        var paint = Flag.Get<GFXUnitColor>();
        if (paint != null)
            paint.Init(MapHud.TintOf(owner));
    }

    private Entity HudTemplate()
    {
        var library = MapGUILibrary.self;
        var city = Get<City>();
        if (city != null)
            return city.IsStronghold ? library.GUIStrongholdPrefab : library.GUICityPrefab;
        if (Has<Border>())
            return library.GUIBorderPrefab;
        if (Has<Ruin>())
            return library.GUIRuinPrefab;

        var mine = Get<Mine>();
        // Whatever is none of the kinds tested so far gets the treasure HUD.
        if (mine == null)
            return library.GUITreasurePrefab;
        return mine.MineID switch
        {
            Mine.ID.Farm => library.GUIMineFoodPrefab,
            Mine.ID.IronMine => library.GUIMineIronPrefab,
            Mine.ID.Lenya => library.GUIMineLenyaPrefab,
            Mine.ID.Quarry => library.GUIMineStonePrefab,
            _ => library.GUIMineGoldPrefab,
        };
    }

    private Entity IconTemplate()
    {
        var library = MapGUILibrary.self;
        if (Has<City>())
            return library.CityIconPrefab;
        if (Has<Border>())
            return library.BorderIconPrefab;
        // A neutral mine shares the plain icon. The template is chosen only here, so a change from
        // neutral to owned needs a newly generated icon; a refresh would keep the old kind.
        return Has<Mine>() && Owner != null ? library.MineIconPrefab : library.OtherIconPrefab;
    }
}
