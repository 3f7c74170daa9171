namespace Vellmarch.BattleRules;

/// <summary>What the defend orders of the three slots share: the unit stays on its tile and fights nobody.</summary>
public sealed class DefendStance
{
    public List<BSTile> m_lPossibleTargets = [];
    public bool m_isActive;

    public static void Init(BaseOrder order)
    {
        order.m_SkillID = Skill.ID.ActiveBaseDefend;
        order.m_AutoOnSelect = order.m_AutoOnToggle = true;
    }

    public void Generate(BaseOrder order)
    {
        m_isActive = false;
        m_lPossibleTargets.Clear();
        if (order.m_oBSUnit != null)
            m_lPossibleTargets.Add(order.m_oBSUnit.m_Tile);
    }

    public void Take(BaseOrder order)
    {
        order.m_Target = order.m_oBSUnit.m_Tile;
        order.m_oBSUnit.SetEngagement(null);
        m_isActive = true;
    }

    public void Drop(BaseOrder order)
    {
        order.m_Target = null;
        m_isActive = false;
    }
}
