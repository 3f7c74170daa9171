/*
 * Brings the battle scene up in a fixed order: the library, then the menu, field, level range,
 * music, ambient sound and camera, and after them BattleFlow and the deployment zones, with a
 * frame between these steps. PrepareField accepts a complete field or has the generator build one,
 * and FindField fills the references that later steps read. A battle in which a side has no units
 * goes to EndUncontested; otherwise the formation tutorial starts.
 */
namespace Vellmarch.BattlePlay;

public partial class GameBattle
{
    private const string LibraryScene = "Library";
    private const int LargeBattleUnits = 11;
    private const int MinLevelSpread = 8;

    /// <summary>Loads the libraries unless they are there already. Always takes at least one frame.</summary>
    public static IEnumerator<Wait> EnsureLibrary()
    {
        if (!Scenes.IsLoaded(LibraryScene))
            yield return Wait.For(Scenes.LoadBeside(LibraryScene));
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.For(EnsureLibrary());

        GameMenu.self.Init();
        PrepareField();
        if (GameMap.self == null)
        {
            foreach (var unit in AttackingPlayer.Entity.Children.Concat(DefendingPlayer.Entity.Children))
                unit.Require<Unit>().OnStartBattle();
        }
        MeasureLevels();
        PlayBattleMusic();
        // BattleGround is nullable, so this has to come after PrepareField has looked it up.
        AmbientSoundManager.self.OnStartBattle(BattleGround!.Require<BattleGround>().TerrainID);
        BattleCamera.self.Init();

        yield return Wait.Frame;
        BattleFlow.self.Init();
        yield return Wait.Frame;
        RefreshDeployZones();
        yield return Wait.Frame;
        PlayBattleMusic();

        // With the menu loaded, whoever opened this scene also lifts the curtain.
        if (MainMenu.self == null && LoadingScreen.self != null)
            yield return Wait.For(LoadingScreen.self.FadeOut(false));

        if (BSAttackingUnits.Count == 0 || BSDefendingUnits.Count == 0)
            yield return Wait.For(EndUncontested());
        else
            BattleHUD.self.Tutorial.ActivateTutorial(TutorialMessage.ID.StartFormation);
    }

    /// <summary>A field that is already complete is used as it stands, unless a battle was handed over.</summary>
    private void PrepareField()
    {
        FindField();
        var setup = BattleSetup.self;
        if (setup == null && BattleMap != null && AttackingPlayer != null && DefendingPlayer != null)
            return;

        if (setup != null)
        {
            FriendlyArmyColor = setup.AttackingArmyColor;
            EnemyArmyColor = setup.DefendingArmyColor;
            setup.RenameFoesNamedAsThePlayers();
        }

        var generator = Generator.Require<BattleGroundGenerator>();
        if (GameMap.self != null)
            generator.GenerateBattle();
        else
            generator.Generate(forceNewGeneration: setup != null);
        // Searches again, because the references from the first search predate whatever the
        // generator has just built.
        FindField();
    }

    private void FindField()
    {
        BattleMap = Entity.FindActive(BattleGroundGenerator.MapName);
        BattleGround = Entity.FindActive(BattleGroundGenerator.GroundName);
        FindSide(BattlePlayer.AttackerName, ref AttackingPlayer);
        FindSide(BattlePlayer.DefenderName, ref DefendingPlayer);
    }

    /// <summary>
    /// Leaves the side untouched when no active entity bears the name, so a reference that was
    /// already set survives a failed search.
    /// </summary>
    private static void FindSide(string name, ref BattlePlayer side)
    {
        var found = Entity.FindActive(name);
        if (found != null)
            side = found.Require<BattlePlayer>();
    }

    /// <summary>
    /// Widens the range from its starting value of 10 to 10, then keeps it at least MinLevelSpread
    /// wide. Units of levels 12 and 14 leave the minimum at 10 and raise the maximum to 14, which
    /// the spread lifts to 18.
    /// </summary>
    private void MeasureLevels()
    {
        foreach (var unit in BSUnits)
        {
            MinLevel = Math.Min(MinLevel, unit.m_oUnit.Level);
            MaxLevel = Math.Max(MaxLevel, unit.m_oUnit.Level);
        }
        MaxLevel = Math.Max(MaxLevel, MinLevel + MinLevelSpread);
    }

    private void PlayBattleMusic()
    {
        var music = MusicManager.self;
        if (music == null)
            return;

        // Both sides count together: 5 against 6 makes 11 and is large, 5 against 5 is small.
        bool large = BSAttackingUnits.Count + BSDefendingUnits.Count >= LargeBattleUnits;
        music.SwitchTo(large ? music.BattleLarge : music.BattleSmall, true);
    }

    /// <summary>Leaving lowers the curtain again, so the fade that lifts it has to finish first.</summary>
    private static IEnumerator<Wait> EndUncontested()
    {
        const float curtainGone = 0.01f;

        // Input stays locked only while the fade is waited out; without a loading screen the loop
        // ends at once.
        BSInput.self.Lock();
        while (LoadingScreen.self != null && LoadingScreen.self.LoadingScreenFade.Alpha > curtainGone)
            yield return Wait.Frame;
        BSInput.self.Unlock();

        if (BattleCmd.self.VictoryOccurred())
            BattleFlow.self.ConcludeBattle();
    }
}
