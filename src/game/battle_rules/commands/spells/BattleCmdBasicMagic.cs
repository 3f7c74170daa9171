namespace Vellmarch.BattleRules;

/// <summary>Magic that needs no charges: an attack, or a shield against magic.</summary>
public abstract class BattleCmdBasicMagic : BattleCmdTargetedSpell
{
    public bool m_anti;

    protected override bool YieldsToMelee => true;

    public void Set(BSUnit? oToBSUnit, bool anti)
    {
        m_oBSAttackedUnit = oToBSUnit;
        m_anti = anti && oToBSUnit != null;
        m_bHasAttacked = false;
    }
}
