namespace Vellmarch.Core;

public static class LocalizedTextExtensions
{
    /// <summary>One text of the <see cref="LocalizedMultipleTexts"/> that sits beside a record.</summary>
    public static string LocalizedText(this Component record, int slot) =>
        record.Require<LocalizedMultipleTexts>().GetString(slot);
}
