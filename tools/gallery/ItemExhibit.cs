/*
 * Shows the item models twice over: alone on racks sorted by kind of item, and in the hands of the
 * units that carry them. Shoot first collects the ids that have a model, then makes one sheet for
 * each entry of Racks, whose frame and pitch are the same for all its items so that sizes can be
 * compared. The armed units follow at a low and at a steep pitch, dressed by the same GFXUnitColor
 * and GFXUnitItems calls each time.
 */
namespace Vellmarch.Tools;

/// <summary>Every weapon and shield, chain by chain at one scale for each kind of item, and each kind's items in hand.</summary>
public sealed class ItemExhibit : IExhibit
{
    /// <summary>
    /// The tests are lambdas, so ItemLibrary.self is read when Shoot applies them and not when this
    /// field is initialised. Each rack tests every held item on its own, so an item appears on each
    /// sheet whose test it passes.
    /// </summary>
    private static readonly (string Name, Func<Item.ID, bool> Holds, Bounds Frame, float Pitch)[] Racks =
    [
        ("swords", id => TypeOf(id) is Item.Type.OneHanded or Item.Type.HeroWeapon && IsBlade(id), Frame(9), 12),
        ("axes-and-hammers", id => TypeOf(id) is Item.Type.OneHanded && !IsBlade(id), Frame(9), 12),
        ("two-handed", id => TypeOf(id) is Item.Type.TwoHanded or Item.Type.Giant, Frame(11, below: 3), 12),
        ("bows", id => TypeOf(id) is Item.Type.Bow, Frame(10.5, below: 5.2), 12),
        ("crossbows", id => TypeOf(id) is Item.Type.Crossbow, Frame(6.5, below: 2.5), 35),
        ("staves", id => TypeOf(id) is Item.Type.Staff or Item.Type.HeroStaff, Frame(12, below: 4), 12),
        ("shields", id => Item.IsShield(id), Frame(5.5, below: 2), 12),
        ("titans", Item.IsTitanWeapon, Frame(24, below: 5), 12),
    ];

    private static readonly Color Owner = Color.Hex(0xC83C32);

    public string Name => "items";

    public GameDefinition Game => new([new("Library", LibraryScene.Build)], typeof(Unit).Assembly);

    public void Shoot(Studio studio)
    {
        // These frames run before anything below reads the item library or the prefabs.
        studio.Host.StepFrames(2);
        Item.ID[] held = [.. Enum.GetValues<Item.ID>().Where(id => ItemModels.For(id) != null)];
        foreach (var (name, holds, frame, pitch) in Racks)
            studio.Sheet(name, held.Where(holds).Select(id => Display(id, frame, pitch)), columns: 6, aspect: 0.75f);
        Unit.ID[] armed = [.. GameDesign.Shipped.Units.Keys.Where(IsArmed)];
        studio.Sheet("in-hand", armed.Select(kind => InHand(kind, pitch: 20)), columns: 6, aspect: 0.75f);
        studio.Sheet("in-hand-from-afar", armed.Select(kind => InHand(kind, pitch: 50)), columns: 12, aspect: 0.75f);
    }

    /// <summary>Blades show their flats and bows their curve; crossbows are seen from behind the shoulder, shields from before.</summary>
    private static float TurnToShow(Item.ID id) =>
        Item.IsShield(id) ? 0
        : TypeOf(id) is Item.Type.Crossbow ? 140
        : 90;

    /// <summary>
    /// One item with a model is enough, so a kind that carries only a shield counts as armed.
    /// </summary>
    private static bool IsArmed(Unit.ID kind) =>
        Prefabs.Of(kind).Require<Unit>().Items.Any(id => ItemModels.For(id) != null);

    /// <summary>The kind's own figure, dressed as the game dresses it, a moment into its idle.</summary>
    private static Cell InHand(Unit.ID kind, float pitch) =>
        new(
            kind.ToString(),
            stand =>
            {
                var unit = Prefabs.Of(kind).Require<Unit>();
                var figure = unit.GFXPrefab.Copy(stand);
                figure.SetActive(true);
                figure.Require<GFXUnitColor>().Init(Owner);
                figure.Require<GFXUnitItems>().Init(unit, Owner);
            }
        )
        {
            Seconds = 0.4f,
            Pitch = pitch,
        };

    private static Item.Type TypeOf(Item.ID id) => ItemLibrary.self.GetItem(id)!.ItemType;

    /// <summary>
    /// Goes by the id's name, so renaming an item can move it to another rack. "Sword" matches in
    /// any case, "Scimitar" only as written here.
    /// </summary>
    private static bool IsBlade(Item.ID id) =>
        id.ToString().Contains("sword", StringComparison.OrdinalIgnoreCase) || id.ToString().Contains("Scimitar");

    /// <summary>
    /// The frame reaches below under the item's origin: Frame(11, below: 3) is centred at 2.5,
    /// spans y -3 to 8 and is 6.6 wide.
    /// </summary>
    private static Bounds Frame(double height, double below = 1.5) =>
        new(new Vector3(0, (float)(height / 2 - below), 0), new Vector3((float)height * 0.6f, (float)height, 1));

    /// <summary>As a bone holds it, turned to show the flat of a blade and the face of a shield.</summary>
    private static Cell Display(Item.ID id, Bounds frame, float pitch) =>
        new(
            id.ToString(),
            stand =>
            {
                var model = ItemModels.For(id)!.Copy(stand);
                // Replaces the model's own scale with the one GFXUnitItems declares, so the rack
                // is at the scale of items in hand.
                model.LocalScale = new Vector3(GFXUnitItems.ItemScale);
                model.LocalRotation = Rotations.Yaw(TurnToShow(id));
                model.SetActive(true);
            }
        )
        {
            Frame = frame,
            Floor = null,
            Yaw = 200,
            Pitch = pitch,
        };
}
