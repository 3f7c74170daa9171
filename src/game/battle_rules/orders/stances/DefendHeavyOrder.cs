/*
 * Offers the defend stance as a BaseWOrder by passing its calls to a DefendStance of its own,
 * which holds the target list and the active flag.
 */
namespace Vellmarch.BattleRules;

public sealed class DefendHeavyOrder : BaseWOrder
{
    private readonly DefendStance _stance = new();

    public override void Init(BSUnit? oBSUnit)
    {
        base.Init(oBSUnit);
        m_eOrderType = eOrderType.BO_DEFEND;
        DefendStance.Init(this);
    }

    public void Generate() => _stance.Generate(this);

    public bool DefendIsActive() => _stance.m_isActive;

    public override List<BSTile> GetPossibleTargets() => _stance.m_lPossibleTargets;

    /// <summary>
    /// The tile is ignored: Take uses the unit's own tile and ends its engagement.
    /// </summary>
    public override void SetTarget(BSTile? tile) => _stance.Take(this);

    public override void ClearTarget() => _stance.Drop(this);
}
