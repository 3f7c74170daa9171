/*
 * Builds and shows the pawn's visuals: a model copied from the army's leader, a HUD object and a
 * map icon. InitGFX builds them in turn and then applies PawnVisible. SetGFXVisibility stores that
 * flag and passes it on, so a part that is rebuilt later can take up the current state.
 */
namespace Vellmarch.MapRules;

public sealed partial class MapPawn
{
    private const float FigureScale = 0.95f;

    public void InitGFX()
    {
        GenerateModel();
        GenerateGUI();
        GenerateIcon();
        SetGFXVisibility(PawnVisible);
    }

    /// <summary>The pawn looks like its army's leader. Without a leader it has no model, and cannot move.</summary>
    public void GenerateModel()
    {
        if (PawnGFX != null)
            PawnGFX.DestroyNow();
        PawnGFX = null;

        var army = Get<Army>();
        if (army == null || army.Leader == null)
            return;

        PawnGFX = BuildFigure(army.Leader);
        // The animation belongs to the pawn and outlives the figure, so it is initialised again
        // for each new one.
        var animation = Get<CharacterAnimation>();
        if (animation != null)
            animation.Init();
        PawnGFX.SetActive(PawnVisible);
    }

    public void GenerateGUI()
    {
        var library = MapGUILibrary.self;
        // The hero test comes first and wins over a garrison; a pawn that is neither gets the
        // roamer's HUD.
        var template =
            IsHero ? library.GUIHeroPrefab
            : Has<Garrison>() ? library.GUIGarrisonPrefab
            : library.GUIRoamerPrefab;
        PawnGUI = MapHud.NewObjectHud(template, Entity);
        PawnGUI.Entity.SetActive(PawnVisible);
    }

    public void GenerateIcon()
    {
        // The old icon goes before the test below, so an unowned garrisoned pawn ends up with
        // none.
        MapHud.DestroyIcon(Icon);
        Icon = null;

        // The icon of a guarded location stands for its guard too.
        if (Owner == null && Garrisoned)
            return;

        Icon = MapHud.NewIcon(IsHero ? MapGUILibrary.self.HeroIconPrefab : MapGUILibrary.self.RoamerIconPrefab);
        Icon.Init(this);
        Icon.Refresh();
        Icon.UpdateVisiblility(false);
    }

    public void SetGFXVisibility(bool visible)
    {
        PawnVisible = visible;
        MapHud.SetVisible(visible, PawnGFX, PawnGUI, Icon);
    }

    public void RefreshIcon() => MapHud.RefreshIcon(Icon);

    /// <summary>Redraws the bars that show a human the moves left.</summary>
    internal void RefreshMovesBars()
    {
        if (!IsHuman(Owner))
            return;
        MapHud.RefreshMoves(Get<Army>());
        RefreshIcon();
    }

    private Entity BuildFigure(Unit leader)
    {
        var figure = leader.GFXPrefab.Copy(Entity.Position, Rotations.Look(-Vector3.UnitZ), Entity);
        figure.Name = "GFX";
        // This multiplies the prefab's own scale: 2 becomes 1.9.
        figure.LocalScale *= FigureScale;

        var tint = MapHud.TintOf(Owner);
        var paint = figure.Get<GFXUnitColor>();
        if (paint != null)
            paint.Init(tint);
        var items = figure.Get<GFXUnitItems>();
        if (items != null)
            items.Init(leader, tint);
        return figure;
    }

    /// <summary>
    /// Null means either no model or a model without the component, so callers need only one test.
    /// </summary>
    private T? OnFigure<T>()
        where T : Component => PawnGFX != null ? PawnGFX.Get<T>() : null;
}
