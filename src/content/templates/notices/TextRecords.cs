namespace Vellmarch.Content;

internal static class TextRecords
{
    /// <summary>Adds a child that holds texts in its first slots, for the component that will be put beside them.</summary>
    public static Entity AddTexts(this Entity library, string name, int first, int second, int? third = null, int? fourth = null)
    {
        var record = library.AddChild(name);
        record.Add<LocalizedMultipleTexts>(texts =>
        {
            (texts.Key_1, texts.Key_2) = (first, second);
            (texts.Key_3, texts.Key_4) = (third ?? LocalizationLibrary.NoText, fourth ?? LocalizationLibrary.NoText);
        });
        return record;
    }
}
