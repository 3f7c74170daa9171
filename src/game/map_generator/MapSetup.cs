namespace Vellmarch.MapGeneration;

/// <summary>The settings of the next generated map. The challenges page writes them; they are never saved.</summary>
public class MapSetup : Component
{
    private const int BitsPerCharacter = 8;
    private const int CharactersPerWord = 4;

    public static MapSetup self = null!;

    public Faction.ID PlayerFaction = Faction.ID.Human;

    /// <summary>The chosen challenge, or -1 for the random map.</summary>
    public int Mission = -1;
    public bool Small = true;
    public int Opponents = 1;
    public int Difficulty = 1;
    public bool CentralZone;
    public bool Campaign;
    public int Seed;

    protected override void OnWake() => self = this;

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(self, this))
            self = null!;
    }

    /// <summary>Reads the text as a number in base 256. The factor saturates and the sum wraps.</summary>
    public void SetSeed(string seed)
    {
        Seed = 0;
        for (var i = 0; i < seed.Length; i++)
        {
            var factor = i < CharactersPerWord ? 1 << (BitsPerCharacter * i) : int.MaxValue;
            Seed = unchecked(Seed + factor * seed[i]);
        }
    }

    public void SetMission(int mission) => Mission = mission;

    public void SetStartingFactionHuman(bool on) => ChooseFaction(Faction.ID.Human, on);

    public void SetStartingFactionOrc(bool on) => ChooseFaction(Faction.ID.Orc, on);

    public void SetStartingFactionDarkElf(bool on) => ChooseFaction(Faction.ID.DarkElf, on);

    public void SetMapSize(bool small) => Small = small;

    public void SetNrOfOpponents(int opponents) => Opponents = opponents;

    public void SetDifficulty(int difficulty) => Difficulty = difficulty;

    public void SetCentralZone(bool centralZone) => CentralZone = centralZone;

    private void ChooseFaction(Faction.ID faction, bool on)
    {
        if (on)
            PlayerFaction = faction;
    }
}
