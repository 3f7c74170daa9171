/*
 * Plays the fight for the last tile of a move, from the charge until the winner steps onto the
 * tile. Fight runs the approach and creates the loot object, then hands over to the battle scene
 * if a human owns either side, or to an instant simulation on the map. Both branches report
 * through the Encounter: beaten pawns go into Condemned, and AttackerFell tells the callers to
 * stop, because this pawn has already been destroyed.
 */
namespace Vellmarch.MapRules;

public sealed partial class MapPawn
{
    private IEnumerable<Wait> Fight(Encounter encounter, Army army, bool fastMove)
    {
        bool humanTakesPart = IsHuman(Owner) || IsHuman(encounter.DefendingPlayer);
        foreach (var wait in Step(encounter.From, encounter.Tile, fastMove, Charge))
            yield return wait;

        HideTileIcons(encounter.Tile);
        // The loot must exist before either branch runs, since HandOutLoot does nothing while the
        // field is null.
        lootObj = new Entity(BattleLoot.EntityName);
        loot = lootObj.Add<BattleLoot>();
        if (humanTakesPart)
        {
            foreach (var wait in FightInBattleScene(encounter, army))
                yield return wait;
        }
        else
        {
            FightOnMap(encounter);
        }
        // KillThisPawn has already run on this path, so the steps below are for a living winner
        // only.
        if (encounter.AttackerFell)
            yield break;

        AfterBattleClean(encounter.Tile, encounter.Condemned);
        var animation = Get<CharacterAnimation>();
        if (animation != null)
        {
            // The charge halted short of the tile, so the winner still has to cover the rest.
            animation.AddMoveToPos(encounter.Tile.Entity.Position);
            yield return Play(animation, fastMove);
        }
        MapHud.RefreshArmies();

        void Charge(CharacterAnimation charge)
        {
            charge.AddComplexMoveToTile(encounter.From, encounter.Tile, true);
            charge.AddAttack();
            if (humanTakesPart)
                MapHud.PlayAttack();
        }
    }

    /// <summary>The sight forced on the battlefield lasts only as long as the attacker who looks at it.</summary>
    private void LoseSightOf(Encounter encounter)
    {
        encounter.From.RefreshVisibilityPlusNeighbours(Owner, false);
        encounter.Tile.RefreshVisibilityPlusNeighbours(Owner, false);
    }

    private IEnumerable<Wait> FightInBattleScene(Encounter encounter, Army army)
    {
        // The battle borrows the armies' objects, and leaves it to us to put them back.
        var ownParent = Entity.Parent;
        // The parents are kept in the order of Defenders, because Zip pairs them by position after
        // the battle.
        var defendersParents = encounter.Defenders.ConvertAll(defender => defender.Entity.Parent);
        GameMap.self.PreapareBattle(
            encounter.From,
            encounter.Tile,
            [army],
            encounter.Defenders,
            Owner,
            encounter.DefendingPlayer,
            IsHuman(Owner),
            out var battleSetup
        );
        yield return Wait.For(GameMap.self.EnterBattle());

        MapFlow.self.HadBattle = true;
        SetFigureVoiced(false);
        Entity.SetParent(ownParent);
        foreach (var (defender, parent) in encounter.Defenders.Zip(defendersParents))
        {
            defender.Entity.SetParent(parent);
            defender.Entity.SetActive(true);
        }

        // Units left in the attacking army are the whole test of victory; with none left, the
        // attacker has lost.
        if (army.HasUnits())
        {
            VictoryForThisPawn(encounter.Tile, encounter.Defenders, encounter.Condemned, battleSetup, army);
            yield break;
        }

        // This has to come before KillThisPawn, which discards the loot that is handed out here.
        DefeatForThisPawn(encounter.Defenders, encounter.Condemned, battleSetup);

        // The move command would release its lock at its end, but it ends together with this pawn.
        if (IsHuman(Owner))
            MapInput.self.Unlock();
        MapHud.RefreshArmies();
        KillThisPawn();
        LoseSightOf(encounter);
        encounter.AttackerFell = true;
    }

    private void FightOnMap(Encounter encounter)
    {
        // The health totals are taken before the blows fall, because each side's survivors earn
        // experience from what the enemy had at the start.
        AIvsAIPrepareBattleSim(
            encounter.Defenders,
            out bool hasOwner,
            out var attackers,
            out var defenders,
            out int attackersHealth,
            out int defendersHealth
        );
        AIvsAIBattleSim(encounter.HasOwnedDefender, encounter.DefendingPlayer, hasOwner, attackers, defenders);
        if (attackers.Count > 0)
        {
            AIvsAIVictoryForThisPawn(
                encounter.Tile,
                encounter.Defenders,
                encounter.Condemned,
                attackers,
                defendersHealth
            );
            return;
        }

        AIvsAIDefeatForThisPawn(encounter.Defenders, encounter.Condemned, defenders, attackersHealth);
        KillThisPawn();
        LoseSightOf(encounter);
        encounter.AttackerFell = true;
    }
}
