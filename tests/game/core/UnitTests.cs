/*
 * Covers the rules of a single unit: experience and levels, soldiers and wounds, learnable skills,
 * and the effects of skills and items on its stats. Units come either from NewUnit or as copies of
 * a template that the test initialises itself, and Shaped gives them round figures for the sums.
 * SkillLibrary and ItemLibrary keep the unit they work on as state, so a test sets it before
 * calling their effects.
 */
namespace Vellmarch.Tests.Game.Core;

public class UnitTests : LibraryTest
{
    [Fact]
    public void ExperiencePaysForSeveralLevelsAndKeepsTheRest()
    {
        var unit = Prefabs.Of(Unit.ID.HumanGuards).Copy().Require<Unit>();
        // The starting level is set before InitValues, so that the unit is initialised with it.
        unit.StartingLevel = 1;
        unit.InitValues(0, null, null);

        unit.AddXPandLevelUp(300);
        // Levels 1 and 2 together cost 240 of the 300 points, which leaves 60 towards the 160 of
        // level 3. The next 100 meet that threshold exactly, and that is enough to rise with
        // nothing left over.
        Assert.Equal((3, 60, 160), (unit.Level, unit.XP, unit.LevelThreshold));

        unit.AddXPandLevelUp(100);
        Assert.Equal((4, 0), (unit.Level, unit.XP));
        // A loss may take the experience below zero, but it costs no level.
        unit.AddXPandLevelUp(-30);
        Assert.Equal((4, -30), (unit.Level, unit.XP));

        unit.GarrisonLocked = true;
        unit.AddXPandLevelUp(300);
        Assert.Equal((4, -30), (unit.Level, unit.XP));
    }

    [Theory]
    [InlineData(Unit.ID.HumanKnight, 1, false, true, false)]
    [InlineData(Unit.ID.HumanKnight, 1, true, false, false)]
    [InlineData(Unit.ID.HumanHero, 1, false, false, false)]
    [InlineData(Unit.ID.HumanGuards, 2, false, false, false)]
    [InlineData(Unit.ID.HumanGuards, 3, false, false, true)]
    public void OnlyALoneFigureOnFootIsLargeAndOnlyABandOfThreeSmall(
        Unit.ID kind,
        int soldiers,
        bool flies,
        bool isLarge,
        bool isSmall
    )
    {
        var unit = NewUnit(kind);
        (unit.MaxSoldiers, unit.Stats.Flying) = (soldiers, flies);

        Assert.Equal((isLarge, isSmall), (unit.IsLarge(), unit.IsSmall()));
    }

    [Theory]
    [InlineData(5, false, 50, 11, 1, 55)]
    [InlineData(5, false, 25, 11, 1, 39)]
    [InlineData(3, false, 30, 12, 1, 36)]
    [InlineData(2, false, 20, 12, 2, 24)]
    [InlineData(1, false, 10, 15, 3, 15)]
    [InlineData(1, true, 10, 13, 2, 13)]
    public void ALevelGrowsFewFiguresMoreAndBringsOneBack(
        int soldiers,
        bool flies,
        int health,
        int each,
        int damage,
        int after
    )
    {
        var unit = Shaped(NewUnit(Unit.ID.HumanGuards), soldiers, healthEach: 10);
        (unit.Stats.Flying, unit.Health) = (flies, health);

        unit.LevelUpStats();

        Assert.Equal((each, damage, after), (unit.Stats.Health, unit.Stats.Damage, unit.Health));
    }

    [Theory]
    [InlineData(-3, 0, -3)]
    [InlineData(0, 0, 0)]
    [InlineData(21, 3, 1)]
    [InlineData(30, 3, 10)]
    public void OnlyTheLastSoldierIsWounded(int health, int soldiers, int last)
    {
        var unit = Shaped(NewUnit(Unit.ID.HumanGuards), soldiers: 5, healthEach: 10);
        unit.Health = health;

        Assert.Equal((soldiers, last), (unit.GetNrOfSoldiers(), unit.GetLastSoldierHealth()));
    }

    [Fact]
    public void ASquadLearnsFromTheRootOutwardsAndNoMoreThanItsLevelsAllow()
    {
        var unit = NewUnit(Unit.ID.HumanGuards);
        Assert.Empty(Learnable(unit));

        GainLevels(unit, 2);
        Assert.Equal([0], Learnable(unit));
        unit.SkillUnlocked[0] = true;
        // Skill 0 is the root and opens 1, 3 and 5. Skill 3 then uses the second point, so nothing
        // is learnable until more levels come, when 4 has taken its place in the list.
        Assert.Equal([1, 3, 5], Learnable(unit));
        unit.SkillUnlocked[3] = true;
        Assert.Empty(Learnable(unit));

        GainLevels(unit, 7);
        Assert.Equal([1, 4, 5], Learnable(unit));
        Assert.Equal(5, unit.GetAvailableSkillPoints());
    }

    [Fact]
    public void WithoutAMapAHerosPresetMapSkillsCostNoPoints()
    {
        var hero = NewUnit(Unit.ID.HumanHero);
        // If these three counted as bought, the single level gained below could not leave a point
        // to spend.
        hero.SkillUnlocked[9] = hero.SkillUnlocked[10] = hero.SkillUnlocked[11] = true;

        GainLevels(hero, 1);

        Assert.Equal(1, hero.GetAvailableSkillPoints());
        Assert.Equal([0, 3, 6], Learnable(hero));
    }

    [Fact]
    public void EveryKindComesBackFromASaveAsItWas()
    {
        foreach (var kind in GameDesign.Shipped.Units.Keys)
        {
            var veteran = NewUnit(kind);
            // Each skill is learned in turn with a level gained before it, so the veteran ends
            // with all the changes that its kind can learn.
            for (var skill = 0; skill < veteran.Skills.Count; skill++)
            {
                GainLevels(veteran, 1);
                veteran.Require<MapCmdLevelUpUnit>().ResolveLevelUpUnitCmd(skill);
            }

            // Only level, health and unlocked skills are carried over, so RecalculateStats has to
            // rebuild everything else from them. The odd health of 7 would show if the rebuilding
            // healed or hurt the unit.
            var loaded = Prefabs.Of(kind).Copy().Require<Unit>();
            (loaded.Level, loaded.Health, loaded.SkillUnlocked) = (veteran.Level, 7, veteran.SkillUnlocked);
            loaded.RecalculateStats();

            Assert.True(veteran.Stats.Equals(loaded.Stats), $"{kind} changed");
            Assert.Equal(
                (veteran.MaxSoldiers, veteran.Stats.Poison, 7),
                (loaded.MaxSoldiers, loaded.Stats.Poison, loaded.Health)
            );
        }
    }

    [Fact]
    public void WeaponMasteryStrengthensTheWornWeaponAndComesOffWithIt()
    {
        var unit = NewUnit(Unit.ID.HumanKnight);
        var bare = Prefabs.Of(Unit.ID.HumanKnight).Require<Unit>().Stats.Damage;
        // The compound assignment also yields the reduced health. Starting wounded lets the test
        // notice if learning the skill heals.
        var (armed, health) = (unit.Stats.Damage, unit.Health -= 5);

        Learn(unit, Skill.ID.DamageWeapon);
        Assert.True(unit.Stats.Damage > armed);
        Assert.Equal(health, unit.Health);

        // Taking the weapon off must remove both its own damage and what the mastery added, back
        // to the template's value.
        ItemLibrary.self.GetItem(unit.Items[Item.WeaponSlot])!.OnDequip(unit);
        Assert.Equal(bare, unit.Stats.Damage);
    }

    [Fact]
    public void ItemEffectsRoundToEvenAndNeverKillTheirWearer()
    {
        var unit = Shaped(NewUnit(Unit.ID.HumanGuards), soldiers: 4, healthEach: 10);
        unit.Stats.WeaponPower = 1.5f;
        var items = ItemLibrary.self;

        items.SetUnitForEquipChange(unit, equip: true);
        // 3 times the weapon power of 1.5 is 4.5, which goes to the even 4 where rounding half up
        // would give 5.
        items.Item_Damage(3);
        items.Item_Health(5);
        Assert.Equal((4, 15, 45), (unit.Stats.Damage, unit.Stats.Health, unit.Health));

        unit.Health = 3;
        items.SetUnitForEquipChange(unit, equip: false);
        // Taking 5 from a health of 3 would kill the unit, so its health stops at 1, while the
        // health of each soldier returns to 10.
        items.Item_Health(5);
        Assert.Equal((10, 1), (unit.Stats.Health, unit.Health));
    }

    [Fact]
    public void SkillEffectsReachOnlyTheLivingAndStopAtTheirLimits()
    {
        // At 25 health only three of the four soldiers live, so 3 more for each adds 9 and gives
        // 34. The new soldier then brings a full 13, which makes 47.
        var unit = Shaped(NewUnit(Unit.ID.HumanGuards), soldiers: 4, healthEach: 10);
        (unit.Health, unit.Stats.Initiative) = (25, SoldierStats.eInitiative.Slow);
        var skills = SkillLibrary.self;
        skills.SetUnitForLevelUp(unit);

        skills.LevelUp_Health(3);
        Assert.Equal((13, 34), (unit.Stats.Health, unit.Health));
        skills.LevelUp_Soldier();
        Assert.Equal((5, 47), (unit.MaxSoldiers, unit.Health));
        // The unit starts at Slow, and the repeated calls must stop at Fast.
        for (var i = 0; i < 3; i++)
            skills.LevelUp_FirstStrike();
        Assert.Equal(SoldierStats.eInitiative.Fast, unit.Stats.Initiative);
    }

    [Fact]
    public void AHeroNeedsLessForItsFirstLevelAndAFreeUnitHealsAFifth()
    {
        var hero = Prefabs.Of(Unit.ID.HumanHero).Copy().Require<Unit>();
        hero.StartingLevel = 3;
        hero.InitValues(0, null, null);
        Assert.Equal(("3", 80), (hero.LevelToString(), hero.LevelThreshold));
        (hero.Level, hero.StartingLevel) = (0, 2);
        Assert.Equal("2", hero.LevelToString());

        var straggler = Shaped(NewUnit(Unit.ID.HumanGuards), soldiers: 7, healthEach: 1);
        straggler.Health = 3;
        straggler.OnEndTurn();
        Assert.Equal(4, straggler.Health);
    }

    [Theory]
    [InlineData(1994, "MCMXCIV")]
    [InlineData(3999, "MMMCMXCIX")]
    [InlineData(4, "IV")]
    [InlineData(0, "Invalid Roman Number Value")]
    [InlineData(4000, "Invalid Roman Number Value")]
    public void ChallengesAreNumberedTheRomanWay(int number, string numeral) =>
        Assert.Equal(numeral, StringHelper.IntegerToRomanNumeral(number));

    [Fact]
    public void ALookUpOfNoSkillIsWarnedAbout()
    {
        Assert.Null(SkillLibrary.self.GetSkill(Skill.ID.None));

        Assert.EndsWith("Skill None not found", Complaints.Single());
        Complaints.Clear();
    }

    private static List<int> Learnable(Unit unit) => MapCmdLevelUpUnit.GetAllUnlockableSkillIdxes(unit);
}
