namespace Vellmarch.Core;

/// <summary>Up to five text keys of one record. Most records keep a name and a description in the first two slots.</summary>
public sealed class LocalizedMultipleTexts : Component
{
    public const int NameSlot = 0;
    public const int DescriptionSlot = 1;
    public const int Slots = 5;

    public LocalizedText.TextType Type_1;
    public int Key_1 = LocalizationLibrary.NoText;
    public LocalizedText.TextType Type_2;
    public int Key_2 = LocalizationLibrary.NoText;
    public LocalizedText.TextType Type_3;
    public int Key_3 = LocalizationLibrary.NoText;
    public LocalizedText.TextType Type_4;
    public int Key_4 = LocalizationLibrary.NoText;
    public LocalizedText.TextType Type_5;
    public int Key_5 = LocalizationLibrary.NoText;

    public string GetString(int stringIdx)
    {
        if (LocalizationLibrary.self == null)
            return "no lib";
        return KeyAt(stringIdx) is int key ? LocalizationLibrary.self.GetLocalizedString(key) : "invalid string Idx";
    }

    /// <summary>Writes one slot's text into the text box beside this component.</summary>
    public void RefreshSingleText(int stringIdx)
    {
        if (LocalizationLibrary.self != null && KeyAt(stringIdx) != null)
            Require<UIText>().Text = GetString(stringIdx);
    }

    private int? KeyAt(int slot) =>
        slot switch
        {
            0 => Key_1,
            1 => Key_2,
            2 => Key_3,
            3 => Key_4,
            4 => Key_5,
            _ => null,
        };
}
