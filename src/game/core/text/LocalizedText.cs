namespace Vellmarch.Core;

/// <summary>Fills the text box beside it from one key of the text table, and again when the language changes.</summary>
public sealed class LocalizedText : Component
{
    /// <summary>The group that a key is filed under. It has no effect on the game.</summary>
    public enum TextType
    {
        FixedSmall_AtoI = 0,
        FixedSmall_JtoZ = 1,
        FixedLarge = 2,
        BuildingName = 3,
        BuildingDescription = 4,
        Faction = 5,
        ItemMeleeName = 6,
        ItemMeleeDescription = 7,
        ItemOtherName = 8,
        ItemOtherDescription = 9,
        SkillName = 10,
        SkillDescription = 11,
        UnitType = 12,
        UnitDescription = 13,
        MessageName = 14,
        MessageTop = 15,
        MessageMid = 16,
        MessageBot = 17,
        MessageEffect = 18,
        ToolTipName = 19,
        ToolTipDescription = 20,
        LoadingTip = 21,
        WeekOf = 22,
        TutorialName = 23,
        TutorialText = 24,
    }

    public TextType Type;
    public int Key;

    private bool Refreshed;

    public void Refresh()
    {
        if (LocalizationLibrary.self != null)
            Require<UIText>().Text = LocalizationLibrary.self.GetLocalizedString(Key);
        Refreshed = true;
    }

    protected override void OnFirstFrame()
    {
        if (!Refreshed)
            Refresh();
    }
}
