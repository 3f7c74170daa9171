namespace Vellmarch.Gui;

/// <summary>The icon that floats over a location or a pawn. It keeps no state of the game, and redraws when asked.</summary>
public sealed partial class IconGUI : Component
{
    /// <summary>How far off the screen, in pixels, an icon's centre may be while it still shows.</summary>
    private const float ScreenMargin = 64;

    private IconGUIContainer? _container;
    private const float MinePictureSize = 96;

    /// <summary>Whether the latest refresh of any icon foresaw a fight.</summary>
    public static bool BattleSim;

    /// <summary>Whether that fight looked bad for the attacker.</summary>
    public static bool BattleSimHard;

    public IconGUI_Lib lib = null!;
    public MapLocation? Location;
    public MapPawn? Pawn;
    public Vector3 Position3D;
    public bool PlayerVisible = true;
    public bool CameraVisible;
    public bool ForceRefreshVisible;
    public GUIVisibility IconVisibility = null!;

    /// <summary>The inner part, which steps aside when a location and a pawn share a tile.</summary>
    public AnimatedTransform Position = null!;

    /// <summary>The frame, in the owner's colour.</summary>
    public UIImage Margin = null!;
    public UIImage Icon = null!;
    public UIImage? Pillaged;
    public UIImage? ArmyPowerBG;
    public UIText ArmyPowerText = null!;
    public UIImage BuildingsTextBG = null!;
    public UIText BuildingsText = null!;
    public Entity? Pops2BG;
    public Entity[] Pops2 = [];
    public Entity? Pops4BG;
    public Entity[] Pops4 = [];
    public UIImage SpawnerTextBG = null!;
    public UIText SpawnerText = null!;
    public GUILinearProgressBar MovesBar = null!;
    public Animator? MovesBarAnim;
    public GUIVisibility? BattleDifficultyBG;
    public UIText? BattleDifficultyText;
    public GUIVisibility? UnitTypesBreakdown;

    // Parts that a template may have, and that keep their authored state.
    public UIImage? Encounter;
    public UIImage? PopulationTextBG;
    public UIText? PopulationText;
    public UIImage? UnitsMeleeBG;
    public UIText? UnitsMeleeText;
    public UIImage? UnitsRangedBG;
    public UIText? UnitsRangedText;
    public UIImage? UnitsMagicBG;
    public UIText? UnitsMagicText;
    public UIImage? UnitsFlyingBG;
    public UIText? UnitsFlyingText;
    public GUIRadialProgressBar? PopulationBar;
    public GUIRadialProgressBar? SpawnerBar;
    public GUIRadialProgressBar? MineWorkersBar;
    public GUIRadialProgressBar? EnemySpawnerBar;

    public void Init(MapLocation location)
    {
        Location = location;
        Icon.Sprite = PictureOf(location);
        if (location.Has<Mine>())
            Icon.Rect.Size = new Vector2(MinePictureSize);
        Position3D = location.Entity.Position;
        Refresh();
    }

    public void Init(MapPawn pawn)
    {
        Pawn = pawn;
        Icon.Sprite = pawn.Has<Hero>() ? lib.HeroIcon : lib.PawnIcon;
        Refresh();
    }

    public void Refresh()
    {
        if (Location != null)
            RefreshLocation(Location);
        else if (Pawn != null && Pawn.CurrentTile != null)
            RefreshPawn(Pawn);
    }

    public void RefreshWithDelay(float delay) => Routines.Run(DelayedRefresh(delay), Entity);

    public void UpdateVisiblility(bool forceHide)
    {
        PlayerVisible = !forceHide && IsKnownToHuman();
        ForceRefreshVisible = true;
    }

    public void MoveBarFlash()
    {
        if (MovesBarAnim != null)
            MovesBarAnim.SetTrigger(GUIAnimation.Flash);
    }

    protected override void OnLateFrame()
    {
        bool isShown = PlayerVisible && TryPlace() && !IsUnderHud();
        if (isShown == CameraVisible && !ForceRefreshVisible)
            return;
        ForceRefreshVisible = false;
        CameraVisible = isShown;
        IconVisibility.Refresh(isShown, false);
    }

    private bool TryPlace()
    {
        if (MapCamera.self == null)
            return false;
        var camera = MapCamera.self.CameraComponent;
        var point = camera.WorldToScreen(Position3D + lib.PositionOffset) + lib.Offset2D;
        var limit = camera.PixelSize + new Vector2(ScreenMargin);
        bool isOnScreen = point.X > -ScreenMargin && point.X < limit.X && point.Y > -ScreenMargin && point.Y < limit.Y;
        if (isOnScreen)
            Entity.Position = point with { Z = 0 };
        return isOnScreen;
    }

    /// <summary>
    /// An icon half hidden by a panel of the HUD reads as a fault, so it goes as it does off the screen. Messages and
    /// menus in front of the map cover it only for a while and leave it be.
    /// </summary>
    private bool IsUnderHud()
    {
        if (_container == null)
            _container = GetInParents<IconGUIContainer>();
        return _container != null && _container.IsUnderHud(Require<UIRect>().ScreenBox, lib.HudSortOrderEnd);
    }

    private bool IsKnownToHuman()
    {
        if (Location != null)
            return Location.LocationVisible && Location.OnTile.IsUncoveredByCurrentHumanPlayer();
        return Pawn != null
            && Pawn.PawnVisible
            && !Pawn.Moving
            && Pawn.CurrentTile != null
            && Pawn.CurrentTile.IsVisibleByCurrentHumanPlayer();
    }

    private IEnumerator<Wait> DelayedRefresh(float delay)
    {
        yield return Wait.Seconds(delay);
        Refresh();
    }

    private Sprite? PictureOf(MapLocation location)
    {
        if (location.Has<City>())
            return location.Require<City>().IsStronghold ? lib.StrongholdIcon : lib.CityIcon;
        if (location.Has<Border>())
            return lib.BorderIcon;
        if (location.Has<Treasure>())
            return lib.TreasureIcon;
        if (location.Has<Ruin>())
            return lib.RuinIcon;
        return location.Has<Mine>() ? PictureOf(location.Require<Mine>().MineID) : Icon.Sprite;
    }

    private Sprite? PictureOf(Mine.ID mine) =>
        mine switch
        {
            Mine.ID.Farm => lib.MineFoodIcon,
            Mine.ID.IronMine => lib.MineIronIcon,
            Mine.ID.Lenya => lib.MineLenyaIcon,
            Mine.ID.Quarry => lib.MineStoneIcon,
            Mine.ID.GoldMine => lib.MineGoldIcon,
            _ => Icon.Sprite,
        };
}
