/*
 * Turns each entry of tool_tips.yaml into a labelled child with a ToolTip, and then adds the
 * ToolTipLibrary to the parent entity.
 */
namespace Vellmarch.Content;

/// <summary>The tool tips.</summary>
public static class ToolTipList
{
    internal sealed record Entry(
        ToolTip.ID Id,
        TextKey? Title = null,
        TextKey? Text = null,
        Skill.ID? Skill = null,
        bool Large = false
    )
    {
        /// <summary>
        /// A tip that names a skill takes that skill's texts and ignores its own. Without a skill,
        /// both Title and Text must be set, because Value throws on null.
        /// </summary>
        public (int, int) Keys() => Skill is { } skill ? DesignTexts.Of(skill) : (Title!.Value, Text!.Value);
    }

    private static readonly List<Entry> Entries = Yaml.Load<List<Entry>>("tool_tips.yaml");

    public static ToolTipLibrary AddTo(Entity entity)
    {
        foreach (var entry in Entries)
        {
            entity
                .AddLabelled(entry.Id, entry.Keys())
                .Add<ToolTip>(tip =>
                {
                    (tip.ToolTipID, tip.Large, tip.Darken) = (entry.Id, entry.Large, 0);
                    (tip.Icon, tip.IconSize) = (TipIcons.For(entry.Id), new Vector2(ToolTipLayout.IconSize));
                });
        }
        return entity.Add<ToolTipLibrary>();
    }
}
