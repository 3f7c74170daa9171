namespace Vellmarch.BattlePlay;

public partial class BattleGroundGenerator
{
    private const string BuffHolderName = "Buffables";
    private const float FigureScale = 1.5f;

    /// <summary>How far a bar may cover the top of a tall figure: the tips of raised weapons, a flyer's wings.</summary>
    private const float BarOverlapsTallFigures = 2;

    /// <summary>
    /// Equips a unit for the battle on a free tile. Whatever is added here, <see cref="GameBattle.MoveUnitBack"/> must
    /// take away again.
    /// </summary>
    public void PopulateUnit(Unit unit, Entity unitTile, bool friendly)
    {
        var entity = unit.Entity;
        var battleUnit = AddBattleUnit(entity, unitTile.Require<BSTile>(), Battle.Side(friendly));
        AddCommands(entity);
        entity.Position = unitTile.Position;

        // The figures' places are offsets along the world's axes.
        entity.Rotation = Quaternion.Identity;

        var color = GetUnitColor(friendly);
        for (int i = 0; i < unit.GetNrOfSoldiers(); i++)
            AddFigure(battleUnit, i, color);

        AddHealthBar(unit, friendly);
        AttachCopy(UnitGUIPrefab, entity, OverlayName);
        AttachCopy(unit.BuffPrefab, entity, BuffHolderName);

        unit.OnStartBattle();
        unit.m_fxPool.CreateMagicEffects(unit, unitTile);
        SetItemsOnUnits(unit, color);
        battleUnit.Highlight.Init();
    }

    public Color GetUnitColor(bool friendly)
    {
        if (BattleSetup.self != null)
            return friendly ? BattleSetup.self.AttackingArmyColor : BattleSetup.self.DefendingArmyColor;
        return friendly ? Battle.FriendlyArmyColor : Battle.EnemyArmyColor;
    }

    public void SetItemsOnUnits(Unit unit, Color withColor)
    {
        foreach (var figure in unit.Entity.Children.Where(GameBattle.IsFigure))
            figure.Require<GFXUnitItems>().Init(unit, withColor);
    }

    private static BSUnit AddBattleUnit(Entity entity, BSTile tile, BattlePlayer side)
    {
        var battleUnit = entity.Add<BSUnit>();
        battleUnit.Highlight = entity.Add<GUIUnitHighlight>();
        battleUnit.m_Tile = tile;
        battleUnit.Owner = side;
        tile.WithUnit = battleUnit;
        return battleUnit;
    }

    private static void AddCommands(Entity entity)
    {
        entity.Add<BattleCmdMove>();
        entity.Add<BattleCmdEngage>();
        entity.Add<BattleCmdRangedAttack>();
        entity.Add<BattleCmdMagicAttack>();
        entity.Add<BattleCmdHeal>();
        entity.Add<BattleCmdLightning>();
        entity.Add<BattleCmdFireball>();
        entity.Add<BattleCmdRetreat>();
        entity.Add<BattleCmdSummon>();
    }

    private static void AddFigure(BSUnit unit, int index, Color color)
    {
        var template = unit.m_oUnit.GFXPrefab;
        var figure = AttachCopy(template, unit.Entity, GameBattle.FigureName + index);
        figure.Rotation = Rotations.Look(unit.ForwardDirection());

        // A flyer's template stands above the ground.
        figure.LocalPosition = template.LocalPosition;
        figure.LocalScale *= FigureScale;

        // Its shadow falls on the ground, however high it hovers.
        var body = figure.Get<SkinnedMeshRenderer>();
        if (body != null)
            body.HoverHeight = figure.LocalPosition.Y / figure.LocalScale.Y;
        figure.Require<GFXUnitColor>().Init(color);

        var soldier = figure.Get<Soldier>();
        if (soldier != null)
            soldier.FirstSoldier = index == 0;
    }

    /// <summary>
    /// Unlike everything else here, the bars call the human's side the friendly one. A bar rises over its tallest
    /// figure, be it tall like a treant or hovering like a gargoyle, but never below its template's height.
    /// </summary>
    private void AddHealthBar(Unit unit, bool attacker)
    {
        var library = GUILibrary.self;
        var template =
            attacker == HumanAttacker ? library.HealthBarBattleFriendlyPrefab : library.HealthBarBattleEnemyPrefab;
        var bar = template.Copy(Battle.IconsContainer).Require<GUIHUDHealthBar>();
        var tallest = unit
            .Entity.Children.Where(GameBattle.IsFigure)
            .Select(FigureHeight.Above)
            .DefaultIfEmpty(0)
            .Max();
        bar.Offset3D.Y = MathF.Max(bar.Offset3D.Y, tallest - BarOverlapsTallFigures);
        bar.Init(unit, true);
    }
}
