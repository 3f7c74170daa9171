namespace Vellmarch.Content;

/// <summary>Gives a record or a template its texts.</summary>
internal static class Labels
{
    public static string English(int key) => TextTable.Shipped.English[key];

    public static void Attach(Entity entity, (int Name, int Description) keys) =>
        entity.Add<LocalizedMultipleTexts>(texts => (texts.Key_1, texts.Key_2) = keys);

    /// <summary>Adds a child that holds the texts, for the record that will be put beside them.</summary>
    public static Entity AddLabelled(this Entity library, Enum id, (int Name, int Description) keys)
    {
        var record = library.AddChild(id.ToString());
        Attach(record, keys);
        return record;
    }
}
