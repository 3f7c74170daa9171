/*
 * Starts quick battles with one seed after another until each land has come up once. The first
 * battle on a land is pictured at deployment and again after the start; a repeat is left at once,
 * without pictures.
 */
namespace Vellmarch.Tools;

/// <summary>A battle on each land, as the player sees it.</summary>
public sealed class BattlefieldExhibit : IExhibit
{
    private static readonly Unit.ID[] Kinds = [.. Enum.GetValues<Unit.ID>().Skip(1).Take(8)];

    public string Name => "battlefields";

    public GameDefinition Game => GameContent.Definition;

    public void Shoot(Studio studio)
    {
        var game = GameDriver.Of(studio.Host);
        HashSet<MapTile.Type> shown = [];

        // A quick battle draws its land by lot.
        for (int seed = 0; shown.Count < Land.All.Count; seed++)
        {
            game.OpenMenu();
            // Seeded once the menu is open, just before the battle, so that each pass draws from a
            // known start.
            Rng.Seed(seed);
            BattleHand hand = game.StartQuickBattle(Kinds, Kinds);
            // Add returns false for a land already shown.
            if (shown.Add(BattleGround.self.TerrainID))
            {
                string land = Land.Of(BattleGround.self.TerrainID).Name.ToLowerInvariant();
                studio.Host.StepSeconds(2);
                studio.Snap($"{land}-deployment");
                hand.StartBattle();
                studio.Host.StepSeconds(2);
                studio.SnapLowAndHigh(land);
            }
            game.ExitToMenu();
        }
    }
}
