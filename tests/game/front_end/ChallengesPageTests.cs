/*
 * Drives the challenges page by clicks and keys, with real saves and restarts, to check that the
 * random map accepts any seed text and remembers the faction of its save. MenuTest supplies the
 * running game, and Pilot plays the user.
 */
namespace Vellmarch.Tests.Game.FrontEnd;

public sealed class ChallengesPageTests : MenuTest
{
    /// <summary>The field stops at its own length, so a longer text is handed to it directly.</summary>
    [Theory]
    [InlineData("", 1, false)]
    [InlineData("Ωμέγα 東京 서울 ثلج 🐉", 1, true)]
    [InlineData("far too long for the field ", 400, false)]
    public void AnySeedTextStartsAGame(string seed, int times, bool typed)
    {
        OpenChallenges();
        // One step back from the entry shown at first leads to the random map, as the last
        // assertion confirms.
        Pilot.Click("Challenges/Panel/Previous");
        Pilot.Click("ChooseFaction/Start");
        var field = Challenges.SeedValueText;
        field.Text = typed ? "" : string.Concat(Enumerable.Repeat(seed, times));
        if (typed)
        {
            Pilot.Click(field);
            Pilot.Type(seed);
            Pilot.PressKey(Key.Enter);
            // The emoji takes two UTF-16 units, so a text shorter by two fits it alone being left
            // out.
            Assert.Equal(seed.Length - 2, field.Text.Length);
        }

        Pilot.Click("RandomMap/Start");

        Game.EnterMap();
        Assert.Equal(ChallengesPage.RandomMap, MapSetup.self.Mission);
    }

    /// <summary>Choosing the faction of the saved random map again must not offer to give that game up.</summary>
    [Fact]
    public void TheRandomEntryTakesTheFactionOfItsSave()
    {
        Game.StartMap(new MapChoice { Seed = 3, Faction = Faction.ID.Orc });
        Game.SaveAndExit();
        // After a restart the page can know the faction only from the save.
        StartProgramAgain();

        OpenChallenges();
        Pilot.Click("Challenges/Panel/Next");
        Pilot.Click("Challenges/Panel/Previous");

        Assert.Equal(ChallengesPage.RandomMap, Challenges.CurrentChallange);
        Assert.True(Challenges.LockedOnSave);
        Assert.Equal(Faction.ID.Orc, MapSetup.self.PlayerFaction);
        // The saved faction's toggle is on and shows no restart icon, while another faction shows
        // one, since choosing it would give the game up.
        Assert.Equal(
            (false, true, false, false, true),
            (
                Challenges.HumanTgl.IsOn,
                Challenges.OrcTgl.IsOn,
                Challenges.DarkElfTgl.IsOn,
                Challenges.OrcRestartIcon.ActiveSelf,
                Challenges.HumanRestartIcon.ActiveSelf
            )
        );
        Pilot.Click(Challenges.OrcTgl);
        // The wait gives a warning page the time to open, without which the next assertion would
        // prove little.
        Pilot.WaitSeconds(0.5f);
        Assert.False(Challenges.SaveWarningPage.IsOpen);
    }
}
