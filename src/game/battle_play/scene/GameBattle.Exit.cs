namespace Vellmarch.BattlePlay;

public partial class GameBattle
{
    private const float TeardownDelay = 0.05f;

    private bool _leaving;
    private bool _returningUnits;
    private bool _quittingGame;
    private bool _tornDown;

    /// <summary>True once the way out has begun, and outside battles. Nothing of the fight may go on from then.</summary>
    public static bool IsBeingLeft => self == null || self._leaving;

    /// <summary>The one way out of a finished battle.</summary>
    public void ExitBattle()
    {
        if (_leaving)
            return;

        AmbientSoundManager.self.OnEndBattle();
        if (GameMap.self != null)
        {
            Routines.Run(ExitBattleAndGoBackToMap(exitGame: false));
        }
        else if (MainMenu.self != null)
        {
            BeginLeaving();
            if (BattleSetup.self != null && BattleSetup.self.IsQuickBattle)
                BattleHUD.self.QuickBattleResult.Show();
            else
                GameLoader.self.ExitBattle(true);
        }
    }

    /// <summary>Sends the survivors home and tears the scene down; then shows the map, unless the game is being left.</summary>
    public IEnumerator<Wait> ExitBattleAndGoBackToMap(bool exitGame)
    {
        _quittingGame |= exitGame;
        if (_returningUnits)
        {
            while (!_tornDown)
                yield return Wait.Frame;
            yield break;
        }

        _returningUnits = true;
        BeginLeaving();
        if (LoadingScreen.self != null)
            yield return Wait.For(LoadingScreen.self.FadeIn(false, true));

        ReturnUnitsToArmies();
        yield return Wait.Seconds(TeardownDelay);

        DestroyBattle();
        if (MusicManager.self != null)
            MusicManager.self.CheckMood(true);
        if (!_quittingGame)
            GameMap.self.BackToMap(false);
    }

    public void DisableBattle()
    {
        GUI_HUD.SetActive(false);
        GUI_Icons.SetActive(false);
        Camera.SetActive(false);
    }

    public void DestroyBattle()
    {
        BeginLeaving();
        Entity?[] parts =
        [
            Library,
            Settings,
            Events,
            Camera,
            Light,
            GUI,
            Ground,
            Input,
            Generator,
            BattleMap,
            BattleGround,
        ];
        foreach (var part in parts)
        {
            if (part != null)
                part.DestroyNow();
        }
        foreach (var side in ExistingSides())
            side.Entity.DestroyNow();
        _tornDown = true;
    }

    /// <summary>A beaten side loses everyone: the leaders carried off the field, and those who found no place on it.</summary>
    public void DestroyDeadUnits()
    {
        foreach (var side in ExistingSides().Where(side => side.Defeated))
        {
            foreach (var army in BattleSetup.self.ArmiesOf(side.Attacker).Where(army => army != null))
                DestroyUnits(army);
        }
    }

    public void MoveUnitsBack(Entity side)
    {
        foreach (var unit in side.GetAllInChildren<Unit>(includeInactive: true))
            MoveUnitBack(unit);
    }

    /// <summary>Strips a unit of all that the battle gave it. A summoned creature has no army and stays with its side.</summary>
    public static void MoveUnitBack(Unit unit)
    {
        var entity = unit.Entity;
        var army = unit.ParentArmy;
        if (army != null)
        {
            entity.SetParent(army.Units.CObj);
            entity.Position = army.Entity.Position;
        }

        Remove<BSUnit>(entity);
        Remove<GUIUnitHighlight>(entity);
        Remove<BattleCmdMove>(entity);
        Remove<BattleCmdEngage>(entity);
        Remove<BattleCmdRangedAttack>(entity);
        Remove<BattleCmdMagicAttack>(entity);
        Remove<BattleCmdHeal>(entity);
        Remove<BattleCmdLightning>(entity);
        Remove<BattleCmdFireball>(entity);
        Remove<BattleCmdRetreat>(entity);
        Remove<BattleCmdSummon>(entity);
        Remove<AttachHUD>(entity);

        foreach (var child in entity.Children.ToArray())
            child.Destroy();
    }

    /// <summary>
    /// Closes the gaps that the fallen left in their armies' slots, keeping the survivors' order. Two that claim one
    /// slot take it and the next, in the order in which the army lists them.
    /// </summary>
    public void RepositionUnitsinArmies(List<Army> armies)
    {
        foreach (var army in armies.Where(army => army != null))
        {
            army.GenerateContainers();
            foreach (var (slot, unit) in army.Units.CList.OrderBy(unit => unit.ArmyPosition).ToList().Index())
                unit.ArmyPosition = slot;
        }
    }

    private void BeginLeaving()
    {
        if (!_leaving && BSInput.self != null)
            BSInput.self.Lock();
        _leaving = true;
    }

    private void ReturnUnitsToArmies()
    {
        List<Army> armies = [.. BattleSetup.self.AttackingArmies, .. BattleSetup.self.DefendingArmies];
        DestroyDeadUnits();
        foreach (var side in ExistingSides())
            MoveUnitsBack(side.Entity);
        RepositionUnitsinArmies(armies);
    }

    private IEnumerable<BattlePlayer> ExistingSides() =>
        new[] { AttackingPlayer, DefendingPlayer }.Where(side => side != null);

    private static void DestroyUnits(Army army)
    {
        // The list still names the units that were destroyed during the fight.
        foreach (var unit in Enumerable.Reverse(army.Units.CList.FindAll(unit => unit != null)))
            unit.Entity.DestroyNow();
        army.GenerateContainers();
    }

    private static void Remove<T>(Entity entity)
        where T : Component
    {
        var component = entity.Get<T>();
        if (component != null)
            component.Destroy();
    }
}
