/*
 * Paints every icon of a catalogue onto a small bitmap and checks that the picture is well filled
 * and unlike the others of that catalogue. The catalogues are named in one dictionary, whose keys
 * become the test cases and whose functions make the icons only when a case runs. A new value in
 * one of the enums is therefore tested without a change here.
 */
using SkiaSharp;
using Vellmarch.Content;

namespace Vellmarch.Tests.Content;

public sealed class IconTests
{
    private const int Side = 32;

    /// <summary>
    /// Traits are cut out of the tooltips by their order in the enum: whatever is placed between
    /// DamageMelee and Poison needs a trait icon, and whatever is moved outside is no longer
    /// tested.
    /// </summary>
    private static readonly Dictionary<string, Func<IEnumerable<Icon>>> Catalogues = new()
    {
        ["items"] = () => Enum.GetValues<Item.ID>().Where(id => id != Item.ID.None).Select(ItemIcons.For),
        ["skills"] = () => Enum.GetValues<Skill.ID>().Where(id => id != Skill.ID.None).Select(SkillIcons.For),
        ["buildings"] = () => Enum.GetValues<Building.ID>().Select(BuildingIcons.For),
        ["traits"] = () =>
            Enum.GetValues<ToolTip.ID>()
                .Where(id => id is >= ToolTip.ID.DamageMelee and <= ToolTip.ID.Poison)
                .Select(id => TraitIcons.For(id)!),
        ["factions"] = () =>
            Enum.GetValues<Faction.ID>()
                .Where(id => id != Faction.ID.None)
                .SelectMany<Faction.ID, Icon>(id =>
                    [
                        FactionIcons.Idle(id),
                        FactionIcons.Highlight(id),
                        FactionIcons.Worker(id),
                        FactionIcons.SelectedWorker(id),
                    ]
                ),
    };

    public static TheoryData<string> CatalogueNames => [.. Catalogues.Keys];

    // Path data is parsed only when an icon is first shown, so a slip in it would otherwise surface in play.
    [Theory]
    [MemberData(nameof(CatalogueNames))]
    public void EveryIdPaintsAPictureOfItsOwn(string catalogue)
    {
        // Kept for one catalogue only, so an item and a skill may share a picture.
        HashSet<string> seen = [];
        foreach (var icon in Catalogues[catalogue]())
        {
            using var picture = new SKBitmap(Side, Side);
            using var canvas = new SKCanvas(picture);
            canvas.Clear();
            icon.Paint(canvas, SKRect.Create(Side, Side));

            // A sixth of 32 × 32 is 170 in whole numbers, so at least 171 pixels must be nearly
            // opaque.
            Assert.True(
                picture.Pixels.Count(pixel => pixel.Alpha > 200) > Side * Side / 6,
                $"{icon.Name} is nearly empty"
            );
            // The bytes are turned into text because a set compares arrays by reference and would
            // find no two alike.
            Assert.True(seen.Add(Convert.ToBase64String(picture.Bytes)), $"{icon.Name} repeats another icon");
        }
    }
}
