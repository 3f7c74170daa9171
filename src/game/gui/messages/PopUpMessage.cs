namespace Vellmarch.Gui;

/// <summary>One piece of news from the map: a template of the message library, or a filled copy of one.</summary>
/// <remarks>
/// A sentence may give variants for the lord's sex and for each people (see <see cref="Placeholders"/>): give the
/// lord's sex before the lord's name, since a name filled without it takes the variants for anyone.
/// </remarks>
public sealed partial class PopUpMessage : Component
{
    public enum Type
    {
        Normal = 0,
        Reward = 1,
        Recruit = 2,
        Construct = 3,

        /// <summary>Closing it ends the game.</summary>
        EndGame = 4,
    }

    private const string Boss = "BOSS";
    private const string Male = "male";
    private const string Female = "female";

    private static readonly (string Placeholder, string Male, string Female)[] Pronouns =
    [
        ("HE_C", "He", "She"),
        ("HIS_C", "His", "Her"),
        ("HIM_C", "Him", "Her"),
        ("HE", "he", "she"),
        ("HIS", "his", "her"),
        ("HIM", "him", "her"),
    ];

    public ID MessageID;
    public Type MessageType;

    /// <summary>Whether it is queued ahead of the ordinary messages.</summary>
    public bool MessagePriority;
    public MapTile? AtTile;
    public MapPawn? AboutPawn;
    public string MessageTitle = "";
    public Sprite? Icon;
    public string MessageDescriptionTop = "";
    public string MessageDescription = "";

    /// <summary>Shown as written: no placeholder is replaced in it.</summary>
    public string MessageDescriptionBot = "";
    public string MessageEffect = "";
    public Resources? ResourcesReward;
    public Population? PopulationReward;
    public Item.ID ItemReward;
    public Unit? NewRecruit;
    public Treasure? TreasurePickedUp;
    public Ruin? RuinExplored;
    public Building.ID NewBuilding;

    public void SetLocationName(string locationName)
    {
        MessageTitle = Placeholders.Fill(MessageTitle, "LOCATION", locationName);
        Fill("LOCATION", locationName);
    }

    public void SetBossName(string bossName) => Fill(Boss, bossName);

    /// <param name="people">Whose warriors they are, for the sentences that word them per people.</param>
    public void SetFactionWarriosName(string factionWarriosName, Faction.ID people = Faction.ID.None) =>
        Fill("FACTIONWARRIORS", factionWarriosName, Kinds(people));

    public void SetFactionName(string factionName, Faction.ID people = Faction.ID.None) =>
        Fill("FACTION", factionName, Kinds(people));

    public void SetFactionPopsName(string factionPopsName, Faction.ID people = Faction.ID.None) =>
        Fill("FACTIONPOP", factionPopsName, Kinds(people));

    public void SetBossGender(bool male)
    {
        MessageDescription = Placeholders.Choose(MessageDescription, Boss, male ? Male : Female);
        MessageEffect = Placeholders.Choose(MessageEffect, Boss, male ? Male : Female);
        foreach (var pronoun in Pronouns)
            Fill(pronoun.Placeholder, male ? pronoun.Male : pronoun.Female);
    }

    // A copy wakes as it is made, so its texts are there before any placeholder is filled.
    protected override void OnWake()
    {
        var texts = Require<LocalizedMultipleTexts>();
        MessageTitle = texts.GetString(0);
        MessageDescription = texts.GetString(1);
        MessageDescriptionBot = texts.GetString(2);
        MessageEffect = texts.GetString(3);
    }

    private static string[] Kinds(Faction.ID people) => people == Faction.ID.None ? [] : [people.ToString()];

    private void Fill(string placeholder, string value, params string[] kinds)
    {
        MessageDescription = Placeholders.Fill(MessageDescription, placeholder, value, kinds);
        MessageEffect = Placeholders.Fill(MessageEffect, placeholder, value, kinds);
    }
}
