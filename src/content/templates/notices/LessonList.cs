namespace Vellmarch.Content;

/// <summary>The pages of the tutorial.</summary>
public static class LessonList
{
    internal sealed record Page(TutorialMessage.ID Id, TextKey Title, TextKey Text);

    /// <summary>Each is read from its first page to its last. The arrows page by id, so the ids of a chain must rise.</summary>
    private static readonly List<List<Page>> Chains = Yaml.Load<List<List<Page>>>("tutorial.yaml");

    public static Entity AddTo(Entity parent)
    {
        var library = parent.AddChild("Library");
        foreach (var chain in Chains)
        {
            foreach (var (index, page) in chain.Index())
            {
                library
                    .AddLabelled(page.Id, (page.Title, page.Text))
                    .Add<TutorialMessage>(message =>
                    {
                        (message.MessageID, message.HorizontalLayout) = (page.Id, true);
                        message.texture = LessonPictures.For(page.Id);
                        message.NextInChain = index + 1 < chain.Count ? chain[index + 1].Id : TutorialMessage.ID.None;
                        message.chainInfo = chain.Count > 1 ? $"{index + 1}/{chain.Count}" : "";
                    });
            }
        }
        return library;
    }
}
