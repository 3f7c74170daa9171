/*
 * Gives the entity one child for each entry of tool_tips.yaml, with its title and text in a texts
 * component and a ToolTip beside it, and then puts the ToolTipLibrary on the entity itself.
 */
namespace Vellmarch.Content;

/// <summary>The tool tips.</summary>
public static class TipList
{
    private sealed record Entry(ToolTip.ID Id, TextKey Title, TextKey Text, bool Large = false);

    private static readonly List<Entry> Entries = Yaml.Load<List<Entry>>("tool_tips.yaml");

    public static ToolTipLibrary AddTo(Entity entity)
    {
        foreach (var entry in Entries)
        {
            entity
                .AddTexts(entry.Id.ToString(), entry.Title, entry.Text)
                .Add<ToolTip>(tip =>
                {
                    (tip.ToolTipID, tip.Large, tip.Darken) = (entry.Id, entry.Large, 0);
                    (tip.Icon, tip.IconSize) = (TipIcons.For(entry.Id), new Vector2(ToolTipLayout.IconSize));
                });
        }
        // Added after the loop, so the tips are already children when the library arrives.
        return entity.Add<ToolTipLibrary>();
    }
}
