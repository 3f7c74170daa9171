namespace Vellmarch.BattleGui;

/// <summary>The live portrait of the unit last clicked, in its side's colour.</summary>
public sealed class BattleHUDUnitIcon : Component
{
    public GUIVisibility EnemyMarker = null!;
    public Animator Visibility = null!;
    public BSUnit? SelectedUnit;
    public bool Visible;

    /// <summary>The animator hears only of the frame's last wish, so hiding and showing at once does not flicker.</summary>
    public bool ChangeVisibility;

    public static Color GetUnitColor(bool attacker)
    {
        if (BattleSetup.self != null)
            return attacker ? BattleSetup.self.AttackingArmyColor : BattleSetup.self.DefendingArmyColor;
        return attacker ? GameBattle.self.FriendlyArmyColor : GameBattle.self.EnemyArmyColor;
    }

    public void Refresh(BSUnit unit)
    {
        Visible = ChangeVisibility = true;
        if (unit == SelectedUnit)
            return;

        SelectedUnit = unit;
        GUIUnitsRender.self.BattlePortrait.SetGFX(unit.m_oUnit, GetUnitColor(unit.Owner.Attacker), false, false);
        EnemyMarker.Refresh(!unit.Owner.IsActiveHuman(), false);
    }

    public void Hide()
    {
        SelectedUnit = null;
        Visible = false;
        ChangeVisibility = true;
    }

    protected override void OnLateFrame()
    {
        if (!ChangeVisibility)
            return;
        Visibility.SetVisible(Visible);
        ChangeVisibility = false;
    }
}
