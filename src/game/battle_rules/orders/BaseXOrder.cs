/*
 * Lets a subclass choose its slot by passing a key to the longer Init.
 */
namespace Vellmarch.BattleRules;

/// <summary>The moves and attacks, which sit on whatever slot they are given.</summary>
public abstract class BaseXOrder : BaseOrder
{
    public eOrderType m_eOrderType;

    public enum eOrderType
    {
        BO_NONE,
        BO_MOVE_LIGHT_ATTACK,
        BO_MOVE_HEAVY_ATTACK,
        BO_MOVE_DEFEND,
        BO_MOVE,
        BO_DIRECT_RANGED_ATTACK,
        BO_RANGED_ATTACK,
        BO_MAGIC_ATTACK,
        BO_ANTIMAGIC_ATTACK,
        BO_ENGAGE,
    }

    public virtual void Init(BSUnit? oBSUnit, eKey key)
    {
        // Must go through base, since a plain call would reach the subclass's override and loop.
        // It also resets the second key, so SetKeyX comes afterwards.
        base.Init(oBSUnit);
        m_nKey = key;
    }

    public eOrderType GetOrderType() => m_eOrderType;

    public override bool IsDefend() => m_eOrderType == eOrderType.BO_MOVE_DEFEND;
}
