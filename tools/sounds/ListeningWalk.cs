namespace Vellmarch.Tools;

/// <summary>
/// Plays the menu, a map turn, a quick battle and a large one while the mixer is recorded, and notes when each part began, so that
/// what was heard can be laid beside what was done.
/// </summary>
public sealed class ListeningWalk(GameDriver game, MixerRecording recording)
{
    private const float MenuSeconds = 4;
    private const float SettlingSeconds = 6;

    /// <summary>The battle draws afresh from this, whatever the map turn before it drew.</summary>
    private const int BattleSeed = 1;

    public Dictionary<string, float> Moments { get; } = [];

    public Pilot Pilot => game.Pilot;

    public void Menu()
    {
        game.OpenMenu();
        Note("menu");
        Pilot.WaitSeconds(MenuSeconds);
        Note("click");
        Pilot.Click("OptionsButton/Options");
        Pilot.WaitSeconds(1);
        Pilot.PressKey(Key.Escape);
        game.OpenMenu();
    }

    public void MapTurn()
    {
        game.BeginMap(new() { Difficulty = 0 });
        game.EnterMap();
        Note("map");
        Pilot.WaitSeconds(SettlingSeconds);
        Note("map turn");
        new ScriptedPlayer(game).PlayTurn();
        Pilot.WaitSeconds(2);
        game.ExitToMenu();
        Note("back to the menu");
        Pilot.WaitSeconds(SettlingSeconds);
    }

    public void Battle()
    {
        Note("battle");
        Rng.Seed(BattleSeed);
        var hand = game.StartQuickBattle([Unit.ID.HumanKnight, Unit.ID.HumanGuards], [Unit.ID.OrcMercenary]);
        Note("deployment");
        Pilot.WaitSeconds(2);
        Note("orders");
        hand.StartBattle();
        var knights = BattleHand.Own.First(unit => unit.m_oUnit.UnitID == Unit.ID.HumanKnight);
        Note("select");
        hand.Select(knights);
        Pilot.WaitSeconds(1);
        Note("order");
        hand.Click(knights.ClosestEnemy()!.m_Tile);
        Pilot.WaitSeconds(1);
        Note("fight");
        hand.FightToTheEnd();
        Note("result");
        Pilot.WaitSeconds(3);
        game.LeaveQuickBattle();
        Pilot.WaitSeconds(2);
    }

    /// <summary>A full army a side, which fights to the end under the large battles' music.</summary>
    public void LargeBattle()
    {
        Note("large battle");
        Unit.ID[] realm = [Unit.ID.HumanKnight, Unit.ID.HumanGuards, Unit.ID.HumanCrossbowmen, Unit.ID.HumanMage];
        Unit.ID[] clan = [Unit.ID.OrcMercenary, Unit.ID.OrcArcher, Unit.ID.OrcVeteran, Unit.ID.TrollThrower];
        var hand = game.StartQuickBattle([.. realm, .. realm], [.. clan, .. clan]);
        Pilot.WaitSeconds(2);
        hand.StartBattle();
        var knights = BattleHand.Own.First(unit => unit.m_oUnit.UnitID == Unit.ID.HumanKnight);
        Note("large select");
        hand.Select(knights);
        Pilot.WaitSeconds(1);
        hand.Click(knights.ClosestEnemy()!.m_Tile);
        Pilot.WaitSeconds(1);
        Note("large fight");
        hand.FightToTheEnd();
        Note("large result");
        Pilot.WaitSeconds(3);
        game.LeaveQuickBattle();
        Pilot.WaitSeconds(2);
    }

    /// <summary>Both sliders of the options page to 0, and a moment for the mixer to fall silent.</summary>
    public void TurnSoundOff()
    {
        game.OpenMenu();
        Pilot.Click("OptionsButton/Options");
        Pilot.Slide(MainMenu.self.Options.SoundSlider, 0);
        Pilot.Slide(MainMenu.self.Options.MusicSlider, 0);
        Pilot.PressKey(Key.Escape);
        game.OpenMenu();
        Pilot.WaitSeconds(2);
        Note("silence");
    }

    private void Note(string moment) => Moments[moment] = recording.Seconds;
}
