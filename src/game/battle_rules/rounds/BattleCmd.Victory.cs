/*
 * Decides who has won, pays out experience and tracks the spell achievements. VictoryOccurred
 * marks the loser, and VictoryScreenParams then fixes the winner in a field, removes its summons
 * and rewards the units that remain. The winner has to be stored before the summons go, because
 * later answers can no longer be read from the armies. The achievement part is called from the
 * spell round and reads the targets of the orders, not the outcome of the spells.
 */
namespace Vellmarch.BattleRules;

public sealed partial class BattleCmd
{
    private const float ComputerXPHandicap = 0.5f;
    private const int SpellsOfAMaster = 3;
    private const int VictimsOfANightmare = 3;
    private const int SpidersForCreepyCrawlies = 13;

    // Remembered, since a side that won with nothing but summons has no units left afterwards.
    private BattlePlayer? _winner;

    /// <summary>Marks a side without units as defeated: the attacker, when both are.</summary>
    public bool VictoryOccurred()
    {
        // An attacker who won with summons alone has no units after DeleteCreeps, and the test
        // below would mark it as defeated.
        if (_winner != null)
            return true;
        if (Attackers.Children.Count == 0)
            GameBattle.self.AttackingPlayer.Defeated = true;
        else if (Defenders.Children.Count == 0)
            GameBattle.self.DefendingPlayer.Defeated = true;
        return OneArmyIsDead();
    }

    /// <summary>Null when both armies have fallen.</summary>
    public BattlePlayer? GetVictoryPlayer()
    {
        // The attacker is tested first, so while both armies stand the answer is the attacker. It
        // names a victor only once one side is empty.
        var battle = GameBattle.self;
        return _winner != null ? _winner
            : HasUnits(battle.AttackingPlayer) ? battle.AttackingPlayer
            : HasUnits(battle.DefendingPlayer) ? battle.DefendingPlayer
            : null;

        static bool HasUnits(BattlePlayer side) => side != null && side.Entity.Children.Count > 0;
    }

    /// <summary>Dismisses the winner's summons and gives its units their experience.</summary>
    public void VictoryScreenParams()
    {
        // Call this once per battle: m_XP is not cleared here, so a second call would award the
        // same experience again.
        _winner = GetVictoryPlayer();
        if (_winner == null)
            return;
        DeleteCreeps(_winner.Entity);
        foreach (var unit in UnitsOf(_winner.Entity))
            AwardExperience(unit.m_oUnit, unit.m_XP);
    }

    public void DeleteCreeps(Entity army)
    {
        // Copied to a list first, since the loop destroys units while the query would still be
        // reading the army's children.
        foreach (var creep in UnitsOf(army).Where(unit => unit.m_oUnit.FactionID == Faction.ID.Creep).ToList())
        {
            creep.VacateTile();
            creep.Owner.GetUnits().Remove(creep);
            BattleUnits.Remove(creep);
            creep.Entity.DestroyNow();
        }
    }

    public void ResolveAchievements(List<BSUnit> casters)
    {
        var humans = casters.FindAll(caster => caster.Owner.IsActiveHuman());
        // Evaluated before the service is looked up, because two of these tests also update
        // tallies on the unit or the player. Returning earlier would lose this round's entries.
        var masterOfMagic = humans.Any(RecordsAThirdSpell);
        var nightmare = CountFearVictims(humans) >= VictimsOfANightmare;
        var crawlies = humans.Any(RecordsOneSpiderTooMany);

        var service = AchievementsAndLeaderboards.self;
        if (service == null)
            return;
        if (masterOfMagic)
            service.Achievement_MasterOfMagic();
        if (nightmare)
            service.Achievement_ARealNightmare();
        if (crawlies)
            service.Achievement_CreepyCrawlies();
    }

    /// <summary>
    /// The enter values and the three stats must be read before AddXPandLevelUp changes the unit;
    /// the deltas and exit values are taken after it.
    /// </summary>
    private static void AwardExperience(Unit unit, int earned)
    {
        unit.enterLevel = unit.Level;
        unit.enterXp = unit.XP;
        var (skillPoints, health, damage) = (unit.GetAvailableSkillPoints(), unit.Stats.Health, unit.Stats.Damage);

        unit.AddXPandLevelUp(Maths.RoundToInt(XPRatioOf(unit.GetOwner()) * earned));

        unit.deltaSkillPoints = Math.Abs(skillPoints - unit.GetAvailableSkillPoints());
        unit.deltaHealth = Math.Abs(health - unit.Stats.Health);
        unit.deltaDamage = Math.Abs(damage - unit.Stats.Damage);
        unit.exitLevel = unit.Level;
        unit.exitXp = unit.XP;
    }

    /// <summary>
    /// For a computer player with XPRatio 1 and Difficulty 1 the ratio is 1 + 1 - 0.5 = 1.5, so 40
    /// earned points become 60. A unit without an owner gets them unscaled.
    /// </summary>
    private static float XPRatioOf(Player? owner) =>
        owner == null ? 1
        : owner.Human ? owner.XPRatio
        : owner.XPRatio + GameMap.map.Difficulty - ComputerXPHandicap;

    private static bool RecordsAThirdSpell(BSUnit caster)
    {
        if (caster.m_oUnit.UnitID != Unit.ID.HumanMage)
            return false;
        foreach (var spell in caster.m_oUnit.lOrders.OfType<Base1Order>())
        {
            // Each order type is entered once, so the count is of different spells, and casting
            // the same one three times is not enough.
            if (spell.HasTarget() && !caster.castedMageSpells.Contains(spell.m_eOrderType))
                caster.castedMageSpells.Add(spell.m_eOrderType);
        }
        return caster.castedMageSpells.Count >= SpellsOfAMaster;
    }

    /// <summary>
    /// Counts tiles rather than casters: targets A, A and B make two victims, one short of the
    /// goal. A target tile that has become empty does not count.
    /// </summary>
    private static int CountFearVictims(List<BSUnit> casters) =>
        casters
            .Select(caster => caster.m_oUnit.m_FearOrder.GetTarget())
            .Where(tile => tile != null && tile.WithUnit != null)
            .Distinct()
            .Count();

    private static bool RecordsOneSpiderTooMany(BSUnit caster)
    {
        var player = caster.m_oUnit.GetMapPlayer();
        // The increment stands last, so that only a caster with a summon target adds to the tally.
        // Going from 12 to 13 is the first time this is true.
        return player != null
            && caster.m_oUnit.m_SummonSpiderOrder.HasTarget()
            && ++player.SummonCrawlies >= SpidersForCreepyCrawlies;
    }
}
