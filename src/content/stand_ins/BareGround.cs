/*
 * Fills a battleground generator's ground, paint and scenery slots with plain templates and three
 * flat colours.
 */
namespace Vellmarch.Content;

// TODO: BattleGrounds replaces this.
internal static class BareGround
{
    public static void Fill(BattleGroundGenerator generator)
    {
        var ground = generator.BattlegroundPrefab = Entity.NewTemplate("Ground");
        ground.AddPicture("Ground", Material.Standard, 320, -0.1f);
        ground.AddPicture("GroundExtension", Material.Standard, 2000, -0.5f);
        ground.AddChild("Decoration");
        Material[] paints =
        [
            .. new uint[] { 0xC9A062, 0x5E566E, 0x7FA650 }.Select(rgb => new Material { Color = Color.Hex(rgb) }),
        ];
        generator.GroundPath = generator.GroundRoad = generator.GroundExtension = paints;
        // Repeat receives one template, made once, so the six entries are the same entity and a
        // change to it shows in all.
        generator.DecorationPrefabs = [.. Enumerable.Repeat(Entity.NewTemplate("Scenery"), 6)];
    }
}
