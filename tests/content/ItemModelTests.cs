/*
 * Checks the models of weapons and shields in two ways. The first tests take each model straight
 * from ItemModels and look at its mesh: its triangles, its single renderer and its glow. The
 * others hang items on a bare figure through GFXUnitItems, step the host and look at what the
 * weapon and shield bones then hold, at which size and in which colour.
 */
using Vellmarch.Content;

namespace Vellmarch.Tests.Content;

public sealed class ItemModelTests : LibraryTest
{
    /// <summary>
    /// The most triangles for an ordinary item. Titan weapons have the higher limit below, and both
    /// share a lower bound of 60, which catches a model that is hardly there.
    /// </summary>
    private const int MostTriangles = 650;
    private const int MostTrianglesForATitan = 900;

    private static readonly Color Red = new(1, 0, 0);

    private static IEnumerable<Item.ID> Held =>
        Enum.GetValues<Item.ID>().Where(id => Item.IsWeapon(id) || Item.IsShield(id) || Item.IsTitanWeapon(id));

    /// <summary>
    /// Single makes this fail for a model whose colouring covers no mesh or several.
    /// </summary>
    private static Mesh MeshOf(Entity model) => model.Require<GFXUnitColor>().Meshes.Single().Mesh!;

    [Fact]
    public void EachModelIsOneMeshOfModestCost()
    {
        foreach (var id in Held)
        {
            var model = ItemModels.For(id)!;
            int triangles = MeshOf(model).TriangleCount;
            Assert.True(model.GetAllInChildren<MeshRenderer>().Count == 1, $"{id} draws more than once");
            Assert.InRange(triangles, 60, Item.IsTitanWeapon(id) ? MostTrianglesForATitan : MostTriangles);
        }
    }

    // The top of a chain is told from the rest by its glow; the base item is plain work.
    [Fact]
    public void EachChainEndsInAGlow()
    {
        // Starts only from items of level 0 that have an upgrade, so each chain is entered once at
        // its foot and items without upgrades are passed over.
        foreach (
            var item in Held.Select(ItemLibrary.self.GetItem).Where(item => item!.Level == 0 && item.LevelUpItem != 0)
        )
        {
            // Follows the upgrade twice, from the base to the middle grade and on to the best, so
            // a chain is taken to have three grades.
            var (id, best) = (item!.ItemID, ItemLibrary.self.GetItem(item.LevelUpItem)!.LevelUpItem);
            // The brightest vertex counts, as a blade may glow while its grip does not.
            float Glow(Item.ID grade) => MeshOf(ItemModels.For(grade)!).Finishes.Max(finish => finish.Glow);

            Assert.True(Glow(best) >= 1, $"{best} does not glow");
            Assert.True(Glow(id) < 1, $"{id} glows as brightly as its best upgrade");
        }
    }

    [Fact]
    public void ABoneHoldsAnItemAtTheSizeOfItsFigure()
    {
        var (figure, items) = Figure(withShieldBone: true);
        items.Init(NewUnit(Unit.ID.HumanGuards), Red);
        Host.Step();

        var sword = items.WeaponBone!.Children.Single();
        var shield = items.ShieldBone!.Children.Single();
        Assert.Equal(nameof(Item.ID.Longsword), sword.Name);
        Assert.Equal(nameof(Item.ID.Realm_Shield), shield.Name);
        var drawn = sword.GetInChildren<MeshRenderer>()!.Entity.LocalToWorld;
        // The weapon bone was moved to (2, 4, 0), but a shift lies in the matrix's fourth row and
        // leaves this length alone. It is 1, to three decimals, only if the item is not scaled on
        // its way to the world.
        Assert.Equal(1, new Vector3(drawn.M11, drawn.M12, drawn.M13).Length(), 3);
        // The shield wears the colour handed to Init, while the sword keeps the default, which
        // means no tint was set.
        Assert.Equal(Red, shield.Require<GFXUnitColor>().CurrentColor);
        Assert.Equal(default, sword.Require<GFXUnitColor>().CurrentColor);
        figure.DestroyNow();
    }

    [Fact]
    public void ASecondDwarvenAxeGoesToTheOffHandTinted()
    {
        var (figure, items) = Figure(withShieldBone: true);
        var unit = NewUnit(Unit.ID.DwarfDefender);
        // Two axes, at indexes 1 and 4: the first must land on the weapon bone and the second on
        // the shield bone.
        unit.Items = [Item.ID.None, Item.ID.Dwarven_Axe, Item.ID.None, Item.ID.None, Item.ID.Dwarven_Axe];
        items.Init(unit, Red);
        Host.Step();

        Assert.Equal(default, items.WeaponBone!.Children.Single().Require<GFXUnitColor>().CurrentColor);
        Assert.Equal(Red, items.ShieldBone!.Children.Single().Require<GFXUnitColor>().CurrentColor);
        figure.DestroyNow();
    }

    [Fact]
    public void WithoutAShieldBoneTheShieldIsLeftOut()
    {
        var (figure, items) = Figure(withShieldBone: false);
        items.Init(NewUnit(Unit.ID.HumanGuards), Red);
        Host.Step();

        // Single also proves that the shield was not hung on the weapon bone for want of its own.
        Assert.Equal(nameof(Item.ID.Longsword), items.WeaponBone!.Children.Single().Name);
        figure.DestroyNow();
    }

    /// <summary>
    /// Builds the least figure that can hold items. Without the shield bone the property is left
    /// unset, which Init has to bear.
    /// </summary>
    private static (Entity, GFXUnitItems) Figure(bool withShieldBone)
    {
        var figure = new Entity("Figure");
        var items = figure.Add<GFXUnitItems>();
        items.WeaponBone = figure.AddChild("WeaponBone");
        items.WeaponBone.LocalPosition = new Vector3(2, 4, 0);
        if (withShieldBone)
            items.ShieldBone = figure.AddChild("ShieldBone");
        return (figure, items);
    }
}
