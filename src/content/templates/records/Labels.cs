namespace Vellmarch.Content;

/// <summary>Gives a record or a template its texts.</summary>
internal static class Labels
{
    public static string English(int key) => TextTable.Shipped.English[key];

    public static void Attach(Entity entity, (int Name, int Description) keys) =>
        entity.Add<LocalizedMultipleTexts>(texts => (texts.Key_1, texts.Key_2) = keys);
}
