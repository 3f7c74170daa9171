namespace Vellmarch.Tools;

/// <summary>Every weapon and shield, chain by chain at one scale for each kind of item, and each kind's items in hand.</summary>
public sealed class ItemExhibit : IExhibit
{
    private static readonly (string Name, Func<Item.ID, bool> Holds, Bounds Frame)[] Racks =
    [
        ("swords", id => TypeOf(id) is Item.Type.OneHanded or Item.Type.HeroWeapon && IsBlade(id), Frame(6.5)),
        ("axes-and-hammers", id => TypeOf(id) is Item.Type.OneHanded && !IsBlade(id), Frame(6.5)),
        ("two-handed", id => TypeOf(id) is Item.Type.TwoHanded or Item.Type.Giant, Frame(11, below: 3)),
        ("bows", id => TypeOf(id) is Item.Type.Bow or Item.Type.Crossbow, Frame(8, below: 4)),
        ("staves", id => TypeOf(id) is Item.Type.Staff or Item.Type.HeroStaff, Frame(10, below: 4)),
        ("shields", id => Item.IsShield(id), Frame(5.5, below: 2)),
        ("titans", Item.IsTitanWeapon, Frame(20, below: 4)),
    ];

    public string Name => "items";

    public GameDefinition Game => new([new("Library", LibraryScene.Build)], typeof(Unit).Assembly);

    public void Shoot(Studio studio)
    {
        studio.Host.StepFrames(2);
        Item.ID[] held = [.. Enum.GetValues<Item.ID>().Where(id => ItemModels.For(id) != null)];
        foreach (var (name, holds, frame) in Racks)
            studio.Sheet(name, held.Where(holds).Select(id => Display(id, frame)), columns: 6, aspect: 0.75f);
        studio.Sheet("on-a-bone", GameDesign.Shipped.Units.Keys.Select(Mannequin.Holding), columns: 6, aspect: 0.75f);
    }

    private static Item.Type TypeOf(Item.ID id) => ItemLibrary.self.GetItem(id)!.ItemType;

    private static bool IsBlade(Item.ID id) =>
        id.ToString().Contains("sword", StringComparison.OrdinalIgnoreCase) || id.ToString().Contains("Scimitar");

    private static Bounds Frame(double height, double below = 1.5) =>
        new(new Vector3(0, (float)(height / 2 - below), 0), new Vector3((float)height * 0.6f, (float)height, 1));

    /// <summary>As a bone holds it, turned to show the flat of a blade and the face of a shield.</summary>
    private static Cell Display(Item.ID id, Bounds frame) =>
        new(
            id.ToString(),
            stand =>
            {
                var model = ItemModels.For(id)!.Copy(stand);
                model.LocalScale = new Vector3(GFXUnitItems.ItemScale);
                model.LocalRotation = Rotations.Yaw(Item.IsShield(id) ? 0 : 90);
                model.SetActive(true);
            }
        )
        {
            Frame = frame,
            Floor = null,
            Yaw = 200,
            Pitch = 12,
        };
}
