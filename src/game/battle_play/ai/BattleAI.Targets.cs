namespace Vellmarch.BattlePlay;

public partial class BattleAI
{
    private const int FearWorthPerDamage = 2;
    private const int ShieldWorthPerDamage = 3;

    /// <summary>Loses against every other order, so anti-magic is left to human players.</summary>
    private const int AntiMagicPriority = -1;

    /// <summary>One of the targets that would lose most; the priority is that loss.</summary>
    public BSTile? ChooseAttackTarget(BaseOrder order, List<BSTile> targets, out int priority)
    {
        var hits = Occupied(targets).Select(tile => (Tile: tile, Loss: ForeseeLoss(order, tile.WithUnit!))).ToList();
        int worst = hits.Aggregate(0, (most, hit) => Math.Max(most, hit.Loss));
        hits.RemoveAll(hit => hit.Loss != worst);

        priority = worst;
        return hits.Count > 0 ? Rng.Pick(hits).Tile : null;
    }

    /// <summary>The most dangerous enemy that can still be frightened.</summary>
    public BSTile? ChooseFearTarget(List<BSTile> targets, out int priority)
    {
        var best = Highest(Occupied(targets).Where(CanBeFrightened), FearWorth, out priority);
        if (best != null || targets.Count == 0)
            return best;
        return targets[Rng.Range(0, targets.Count - 1)];

        static int FearWorth(BSUnit enemy) => FearWorthPerDamage * enemy.GetDamage();
    }

    /// <summary>Where the healing restores most, weighted by how hard the healed unit hits.</summary>
    public BSTile? ChooseHealTarget(BSUnit forUnit, List<BSTile> targets, out int priority)
    {
        int power = forUnit.GetDamage(Skill.ID.ActiveHeal, false);
        return Highest(Occupied(targets), HealWorth, out priority);

        int HealWorth(BSUnit friend)
        {
            int wound = friend.m_oUnit.Stats.Health - friend.m_oUnit.GetLastSoldierHealth();
            return Math.Min(power, wound) + friend.GetDamage();
        }
    }

    /// <summary>The friend that hits hardest for the least health.</summary>
    public BSTile? ChooseAntiMagicTarget(List<BSTile> targets, out int priority)
    {
        var best = Highest(Occupied(targets), ShieldWorth, out _);
        priority = best != null ? AntiMagicPriority : 0;
        return best;

        static int ShieldWorth(BSUnit friend) => ShieldWorthPerDamage * friend.GetDamage() - friend.m_oUnit.Health;
    }

    /// <summary>The first of the tiles that lie closest to an enemy.</summary>
    public BSTile? ChooseMoveTarget(BSUnit forUnit, List<BSTile> targets)
    {
        var enemies = GameBattle.self.BSUnits.FindAll(unit => unit.Owner != forUnit.Owner);
        return enemies.Count > 0 ? targets.MinBy(tile => DistanceToEnemy(tile.Coords, enemies)) : null;
    }

    /// <summary>The first enemy always counts; the others only when they can see the place.</summary>
    private static int DistanceToEnemy(HexCoords place, List<BSUnit> enemies)
    {
        int nearest = enemies[0].m_Tile.Coords.GetRange(place);
        foreach (var enemy in enemies)
        {
            int distance = enemy.m_Tile.Coords.GetRange(place);
            if (distance < nearest && enemy.m_Tile.Coords.ViewTarget(place, out _))
                nearest = distance;
        }
        return nearest;
    }

    private static int ForeseeLoss(BaseOrder order, BSUnit target)
    {
        var attacker = order.m_oBSUnit;
        var type = SoldierStats.eDamageType.Melee;
        int damage = attacker.GetDamage(order.m_SkillID, ref type, false);
        target.TakeDamage(order.m_SkillID, ref damage, type, false, attacker.m_oUnit.Stats, attacker, simulate: true);
        return damage;
    }

    private static bool CanBeFrightened(BSTile tile)
    {
        var enemy = tile.WithUnit!.m_oUnit;
        return !enemy.HasFearBuff()
            && !enemy.Stats.Berserk
            && !tile.TargetForPreparedOrders.Exists(order => order.m_SkillID == Skill.ID.ActiveFear);
    }

    private static IEnumerable<BSTile> Occupied(List<BSTile> tiles) => tiles.Where(tile => tile.WithUnit != null);

    /// <summary>The first tile whose unit is worth most, with that worth; none and 0 without tiles.</summary>
    private static BSTile? Highest(IEnumerable<BSTile> occupied, Func<BSUnit, int> worthOf, out int worth)
    {
        var best = occupied.MaxBy(tile => worthOf(tile.WithUnit!));
        worth = best != null ? worthOf(best.WithUnit!) : 0;
        return best;
    }
}
