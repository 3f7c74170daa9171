/*
 * Plays a map to its end and checks what reaches the disk and when. The first test wins and
 * compares the profile files from before and after the victory message. The second edits a saved
 * game through Unlink, continues it and expects the defeat message with no new save. Both work on
 * the save of challenge 14 and drive the game by waiting for its messages, so each wait must come
 * before the message is read.
 */
using static Vellmarch.Persistence.AdventureSaveData;

namespace Vellmarch.Tests.Game.Persistence;

public class GameEndTests : MenuTest
{
    private const string Data = "Challenge14.save";

    [Fact]
    public void AWonMapIsScoredOnTheDiskBeforeItsRewardPagesAreRead()
    {
        Game.StartMap();
        // ToList takes a copy first, so the loop does not depend on the player list staying
        // unchanged while rivals are eliminated.
        GameMap.players.Where(player => !player.Human).ToList().ForEach(rival => rival.Eliminate());
        var messages = GUIPopUpMessageManager.self;
        // Closes message after message and stops with Victory still open. Waiting both before the
        // first check and after each close ensures that CurrentMessage is there to be read.
        for (
            Pilot.WaitUntil(() => messages.AwaitsOkay);
            messages.CurrentMessage!.MessageID != PopUpMessage.ID.Victory;

        )
        {
            messages.PopUpClose();
            Pilot.WaitUntil(() => messages.AwaitsOkay);
        }
        // Read while Victory is still open, to show that the score is not yet on the disk: -1
        // means no challenge completed.
        var unscored = SaveReader.Read<AccountSaveData.AccountData>(File.ReadAllBytes(SaveFile("Local.user")));
        Assert.Equal(-1, unscored.MaxChallengeCompleted);

        messages.PopUpClose();
        // The reward page is left unanswered, so whatever the files hold from here on was written
        // before the player read it.
        Pilot.WaitUntil(() => Menu.Rewards.WaitForOkay);

        Assert.False(File.Exists(SaveFile(Data)));
        // Writing the old record again would give the old bytes, so a difference proves that the
        // file has changed; the next check proves that it matches the profile in memory.
        Assert.NotEqual(SaveWriter.Write(unscored), File.ReadAllBytes(SaveFile("Local.user")));
        Assert.Equal(SaveWriter.Write(AccountSaveData.self.Progression), File.ReadAllBytes(SaveFile("Local.user")));
        Assert.Equal(
            SaveWriter.Write(BattleSaveData.self.BattleProgression),
            File.ReadAllBytes(SaveFile("Battle_2.user"))
        );
    }

    /// <summary>Messages are not saved, so a game that was lost while its message waited must be told it again.</summary>
    [Theory]
    [InlineData(nameof(Hero), PopUpMessage.ID.DefeatedHero)]
    [InlineData(nameof(City), PopUpMessage.ID.DefeatedCity)]
    public void AHumanLoadedWithoutHeroOrCapitalIsToldOfTheDefeatAndNothingIsSaved(string lost, PopUpMessage.ID told)
    {
        // Starting and leaving the map puts a valid save on the disk for the test to spoil.
        Game.StartMap();
        Game.ExitToMenu();
        var data = SaveReader.Read<SaveData>(File.ReadAllBytes(SaveFile(Data)));
        Unlink(data, lost == nameof(Hero) ? nameof(Player.MainHero) : nameof(Player.MainCity));
        byte[] spoilt = SaveWriter.Write(data);
        File.WriteAllBytes(SaveFile(Data), spoilt);

        Game.Continue(14);
        Pilot.WaitUntil(() => GUIPopUpMessageManager.self.AwaitsOkay);

        Assert.Equal(told, GUIPopUpMessageManager.self.CurrentMessage!.MessageID);
        // Save must report false while the defeat is waiting, and the unchanged bytes below
        // confirm that it left the file alone.
        Assert.False(AdventureSaveData.self.Save());
        Assert.Equal(spoilt, File.ReadAllBytes(SaveFile(Data)));
    }

    /// <summary>Takes the human's hero or capital away, together with everything that hangs on it.</summary>
    private static void Unlink(SaveData data, string field)
    {
        // Links carry a field's index and not its name, so the name is translated first.
        int index = SavedClasses.FieldsOf(typeof(Player)).Single(saved => saved.Field.Name == field).Index;
        var human = data.Objects.First(record =>
            record.Components.Exists(part => part.ComponentType == typeof(PlayerHuman))
        );
        // Both fields are declared on Player, so their links sit in the Player component and not
        // in the PlayerHuman one by which the object was found.
        var link = human
            .Components.Single(part => part.ComponentType == typeof(Player))
            .Links.Single(link => link.VariableIdx == index);
        // The ID must be taken before the next line overwrites it.
        HashSet<long> gone = [link.LinkedMapObjectID];
        link.LinkedMapObjectID = DataLink.Nothing;
        // Repeats until a pass adds nothing. If A links to the hero and B to A, but B is listed
        // first, pass one adds A, pass two adds B and pass three ends the loop. Links to a Player
        // component are not followed, or everything pointing at a player already in the set would
        // go too.
        if (field == nameof(Player.MainHero))
            for (int before = 0; before != gone.Count; )
            {
                before = gone.Count;
                foreach (
                    var record in data.Objects.Where(record =>
                        record.Components.Exists(part =>
                            part.Links.Exists(link =>
                                gone.Contains(link.LinkedMapObjectID) && link.LinkedComponentType != typeof(Player)
                            )
                        )
                    )
                )
                    gone.Add(record.MapObjectID);
            }
        // For a capital nothing is removed: the city stays on the map and only the player's link
        // to it is cleared.
        data.Objects.RemoveAll(record => field == nameof(Player.MainHero) && gone.Contains(record.MapObjectID));
    }
}
