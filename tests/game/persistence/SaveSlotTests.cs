/*
 * Tests saving and loading of challenge slots with actual files in the save folder. The
 * constructor builds a small game and saves it once, so a test begins with Challenge3.save and
 * Challenge3.info written on turn 9. The tests then change the game, the folder or the files, call
 * Save, RefreshSavesList or one of the loads, and judge by the result, the bytes on disk and
 * Notices.Pending. The game is shared through static fields such as GameMap.map and
 * GameMap.players, which have to be set before the first Save.
 */
namespace Vellmarch.Tests.Game.Persistence;

public class SaveSlotTests : SaveFolderTest
{
    private readonly AdventureSaveData _slots;
    private readonly GameMap _game;
    private readonly Player _human;

    /// <summary>The least that counts as a game, saved once into the third challenge's slot.</summary>
    public SaveSlotTests()
    {
        _slots = Create<AdventureSaveData>();
        _game = Create<GameMap>();
        Create<PrefabLibrary>();
        var map = GameMap.map = Create<Map>();
        var tile = map.Entity.AddChild("Tile").Add<MapTile>();
        tile.Zone = map.Entity.AddChild("Zone").Add<MapZone>();
        _game.CurrentHumanPlayer = _human = Create<Player>();
        (_human.Human, _human.StartLocation, _human.FactionsAvailable) = (true, tile, [Faction.ID.Orc]);
        _human.Entity.Add<PlayerHuman>();
        GameMap.players = [_human];

        map.Turn = 9;
        // Missions count from zero here and from one in the files and the header: 2 leads to
        // Challenge3.save and to Mission 3.
        _slots.SetChallengeMission(2);
        Assert.True(_slots.Save());
    }

    [Fact]
    public void ASaveIsFoundAgainAtTheNextStart()
    {
        // A new component knows nothing of the earlier Save, so whatever it lists must come from
        // the folder.
        var restarted = Create<AdventureSaveData>();
        restarted.RefreshSavesList();

        var header = restarted.Challenge[2];
        Assert.Equal(("Challenge4", 3, 9, 1), (header.Name, header.Mission, header.Turn, header.Faction));
        Assert.True(restarted.HasValidLastChallange());
        Assert.False(restarted.HasValidLastScenario());
        var stored = SaveReader.Read<AdventureSaveData.SaveData>(Contents("Challenge3.save"));
        Assert.Equal(SampleRecords.Spell(AdventureSaveData.GetSaveData()), SampleRecords.Spell(stored));
    }

    [Theory]
    [InlineData("in a battle", false)]
    [InlineData("no map", false)]
    [InlineData("map switched off", true)]
    [InlineData("no human", true)]
    [InlineData("unreadable value", true)]
    [InlineData("data refused", true)]
    [InlineData("header refused", true)]
    public void ASaveThatCannotSucceedLeavesTheOldOne(string obstacle, bool isReported)
    {
        byte[][] before = [Contents("Challenge3.save"), Contents("Challenge3.info")];
        // The game moves on to turn 10 after the bytes were taken. A save that went through would
        // therefore change the files and the turn in the slot's header.
        GameMap.map.Turn++;
        Action obstruct = obstacle switch
        {
            "in a battle" => () => _game.InBattle = true,
            "no map" => _game.Entity.DestroyNow,
            "map switched off" => () => GameMap.map.Entity.SetActive(false),
            "no human" => () => _human.Entity.SetActive(false),
            "unreadable value" => () => GameMap.map.Quest = (Map.CentralQuest)9,
            "data refused" => () => MakeUnwritable("Challenge3.save"),
            _ => () => MakeUnwritable("Challenge3.info"),
        };
        // When only the header's temporary file is blocked, the data file must keep its old bytes
        // as well, or the two files of the slot would tell of different turns.
        obstruct();

        Assert.False(_slots.Save());

        Assert.Equal(before, [Contents("Challenge3.save"), Contents("Challenge3.info")]);
        Assert.Equal(9, _slots.Challenge[2].Turn);
        Assert.Equal(isReported, Notices.Pending.Contains(Notices.Kind.SaveFailed));
    }

    [Fact]
    public void ADamagedHeaderCostsOnlyItsOwnSlot()
    {
        Put("Challenge1.info", Rubbish);
        Put("Challenge1.save", Rubbish);

        _slots.RefreshSavesList();

        // Slot index 2 holds the one sound save left, so the 2 is its index and not a count.
        Assert.Equal(2, _slots.HasChallangeSave());
        Assert.Equal([Rubbish, Rubbish], new[] { Contents("Challenge1.info.bad"), Contents("Challenge1.save.bad") });
        Assert.Equal([Notices.Kind.GameDamaged], Notices.Pending);
    }

    [Fact]
    public void AHeaderCannotPointAtAnotherFile()
    {
        var header = SampleRecords.Header();
        header.Path = "../elsewhere";
        Put("Challenge3.info", header);
        // The data is put exactly where the header's path leads. A loader that followed the path
        // would find a sound game there, so the refusal below cannot come from a missing file.
        File.Move(PathOf("Challenge3.save"), PathOf(header.Path));
        _slots.RefreshSavesList();

        Assert.False(_slots.LoadChallange(2));

        Assert.True(Exists(header.Path));
    }

    [Theory]
    [InlineData("unknown template")]
    [InlineData("value of another type")]
    [InlineData("one id twice")]
    [InlineData("tile without province")]
    public void AGameThatCouldNotBePlayedIsSetAsideBeforeAnythingIsBuilt(string fault)
    {
        var data = AdventureSaveData.GetSaveData();
        // Each case leaves a record that can still be written and read as a format and breaks only
        // its meaning. Without the Zone record, for example, the tile's link to its zone leads
        // nowhere.
        Action spoil = fault switch
        {
            "unknown template" => () => data.Objects[1].MapPrefabID = 0,
            "value of another type" => () => data.Objects[0].Components[0].Values[1].VariableValue = "five",
            "one id twice" => () => data.Objects.Add(new() { MapObjectID = _human.MapObjectID }),
            _ => () => data.Objects.RemoveAll(record => record.MapObjectName == "Zone"),
        };
        spoil();
        Put("Challenge3.save", data);

        Assert.False(_slots.LoadLastSave());

        Assert.False(_slots.HasValidLastSave());
        // The file set aside holds the refused bytes unchanged.
        Assert.Equal(SaveWriter.Write(data), Contents("Challenge3.save.bad"));
        Assert.Equal([Notices.Kind.GameDamaged], Notices.Pending);
    }
}
