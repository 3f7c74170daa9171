namespace Vellmarch.Gui;

/// <summary>One piece of news from the map: a template of the message library, or a filled copy of one.</summary>
/// <remarks>
/// Some placeholders begin others, so fill the longer first: the faction's warriors before the faction's name.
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
        MessageTitle = MessageTitle.Replace("LOCATION", locationName, StringComparison.Ordinal);
        Fill("LOCATION", locationName);
    }

    public void SetBossName(string bossName) => Fill("BOSS", bossName);

    public void SetFactionWarriosName(string factionWarriosName) => Fill("FACTIONWARRIORS", factionWarriosName);

    public void SetFactionName(string factionName) => Fill("FACTION", factionName);

    public void SetFactionPopsName(string factionPopsName) => Fill("FACTIONPOP", factionPopsName);

    public void SetBossGender(bool male)
    {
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

    private void Fill(string placeholder, string value)
    {
        MessageDescription = MessageDescription.Replace(placeholder, value, StringComparison.Ordinal);
        MessageEffect = MessageEffect.Replace(placeholder, value, StringComparison.Ordinal);
    }
}
