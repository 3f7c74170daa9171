/*
 * Lays out the icon catalogues, one labelled sheet for each, by turning ids into pairs of label
 * and sprite for Studio.IconSheet.
 */
namespace Vellmarch.Tools;

/// <summary>Every icon of the catalogues, at 96 and at 32 pixels.</summary>
public sealed class IconExhibit : IExhibit
{
    public string Name => "icons";

    public void Shoot(Studio studio)
    {
        studio.IconSheet("items", All<Item.ID>().Select(id => ($"{id}", (Sprite)ItemIcons.For(id))));
        studio.IconSheet("skills", All<Skill.ID>().Select(id => ($"{id}", (Sprite)SkillIcons.For(id))));
        // OfType drops the ids for which TraitIcons.For gives null, and the sprite's own name
        // serves as the label.
        studio.IconSheet(
            "traits",
            All<ToolTip.ID>().Select(TraitIcons.For).OfType<Sprite>().Select(icon => (icon.Name, icon))
        );
        studio.IconSheet(
            "buildings",
            Enum.GetValues<Building.ID>().Select(id => ($"{id}", (Sprite)BuildingIcons.For(id)))
        );
        studio.IconSheet("factions", All<Faction.ID>().SelectMany(OfFaction));
    }

    /// <summary>
    /// Leaves out the enum's zero value; the buildings sheet reads Enum.GetValues directly and so
    /// does not.
    /// </summary>
    private static IEnumerable<T> All<T>()
        where T : struct, Enum => Enum.GetValues<T>().Where(id => !id.Equals(default(T)));

    private static (string, Sprite)[] OfFaction(Faction.ID id) =>
        [
            ($"{id}", FactionIcons.Idle(id)),
            ("highlighted", FactionIcons.Highlight(id)),
            ("worker", FactionIcons.Worker(id)),
            ("selected", FactionIcons.SelectedWorker(id)),
        ];
}
