/*
 * Leads from the menu into a map game, a saved scenario or a battle, and back again if a load
 * fails. Each way in sets AcceptsClicks to false or relies on its caller to do so, and
 * OnNothingLoaded undoes that. OnBattleStart builds the BattleSetup entity, with enemy strength
 * drawn from the player's record, before StartBattle loads the battle.
 */
namespace Vellmarch.FrontEnd;

public sealed partial class MainMenu
{
    private const float HarderPerWin = 1.05f;
    private const float EasierPerLoss = 0.95f;
    private const int RankSpread = 9;
    private const float PowerPerRank = 0.05f;
    private const int LeastEnemyPower = 6;
    private const float LeastColourGap = 0.5f;

    private static readonly Color LeaderlessBlue = new(0, 0, 1);
    private static readonly Color EnemyRed = new(1, 0, 0);

    /// <summary>Starts a new map game with whatever the map settings hold.</summary>
    public void StartGame() => GameLoader.self.StartMap();

    /// <summary>Starts the battle that the "BattleSetup" entity describes.</summary>
    public void StartBattle()
    {
        AcceptsClicks = false;
        GameLoader.self.LoadBattle();
    }

    public void OnContinue()
    {
        if (CurrentPage != Page.MainMenu)
            return;
        AcceptsClicks = false;
        // Set before the load, because OnNothingLoaded tells by this page that it must return to
        // the main page.
        CurrentPage = Page.Game;
        if (!AdventureSaveData.self.LoadLastScenario())
            OnNothingLoaded();
    }

    /// <summary>Gives the menu back to the player when the game asked for is gone or damaged.</summary>
    public void OnNothingLoaded()
    {
        AcceptsClicks = true;
        // The save may be what failed, so the continue button and the notes are checked again.
        OfferContinue();
        if (CurrentPage == Page.Game)
            CurrentPage = Page.MainMenu;
        else if (CurrentPage == Page.Challenges)
            ChallengesPage.Refresh(ChallengesPage.CurrentChallange, false);
    }

    public void OnBattleStart()
    {
        if (CurrentPage is not (Page.MyArmy or Page.SelectHero))
            return;
        // Leaving the page at once makes a second click fail the check above.
        CurrentPage = Page.Battle;

        var holder = new Entity(BattleSetup.EntityName);
        var setup = holder.Add<BattleSetup>();
        setup.EnemyRank = DrawEnemyRank();
        // A rank of 220 gives power 11, while a rank of 100 would give 5 and is raised to 6.
        var power = Math.Max(LeastEnemyPower, Maths.RoundToInt(setup.EnemyRank * PowerPerRank));
        setup.DefendingArmies = [Army.GenerateBattleArmy(power, holder)];
        setup.AttackingArmies = [BattleSaveData.GenerateUserArmy(holder)];
        (setup.AttackingHuman, setup.DefendingHuman) = (true, false);
        var own = ColourOf(setup.AttackingArmies[0]);
        (setup.AttackingArmyColor, setup.DefendingArmyColor) = (own, EnemyColourBeside(own));
        setup.RandomizeBattleGround = true;

        holder.SetActive(false);
        StartBattle();
    }

    private static int DrawEnemyRank()
    {
        var record = BattleSaveData.self.BattleProgression.Progression;
        // Wins and losses in a row scale the rank by compound steps: rank 200 after 2 wins gives
        // 200 * 1.1025 = 220.5, before the random spread is added.
        var streak =
            MathF.Pow(HarderPerWin, record.ConsecutiveWins) * MathF.Pow(EasierPerLoss, record.ConsecutiveLosses);
        return Maths.RoundToInt(streak * record.BattleRank + Rng.Range(-RankSpread, RankSpread + 1));
    }

    /// <summary>Red, unless the player's own banner is so near it that the two sides would look alike on the field.</summary>
    private static Color EnemyColourBeside(Color own)
    {
        var (r, g, b) = (own.R - EnemyRed.R, own.G - EnemyRed.G, own.B - EnemyRed.B);
        // Compares squared distances, which saves the root. A banner of (0.8, 0.2, 0.2) is 0.12
        // from red, under the limit of 0.25, so the enemy turns blue.
        return r * r + g * g + b * b < LeastColourGap * LeastColourGap ? LeaderlessBlue : EnemyRed;
    }

    /// <summary>
    /// An army without a leader, or with a faction that the library does not find, counts as blue.
    /// </summary>
    private static Color ColourOf(Army army)
    {
        var faction = army.Leader == null ? null : FactionLibrary.self.GetFaction(army.Leader.FactionID);
        return faction == null ? LeaderlessBlue : faction.PlayerColor;
    }
}
