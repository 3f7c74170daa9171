namespace Vellmarch.Tests.Game.MapScreens;

/// <summary>The table that moves goods and workers between two stockpiles. No screen of the game places it.</summary>
public sealed class ResourceTransferTests : LibraryTest
{
    private const int FoodRow = 0;
    private const int StoneRow = 3;
    private const int OrcRow = 7;

    [Fact]
    public void ATransferMovesTheChosenQuantityOrWhatIsLeftAndShowsBothSides()
    {
        var (transfer, left, right, leftPeople, rightPeople) = Table();
        left.Food = 7;
        right.Stone = 3;
        leftPeople.SetPop(Faction.ID.Orc, 2);
        transfer.Set(left, leftPeople, right, rightPeople);
        Assert.Equal(("7", "0"), Shown(transfer, FoodRow));

        transfer.ToggleTrasferQuantity_5(true);
        transfer.TransferFromLeft_Food();
        Assert.Equal((2, 5), (left.Food, right.Food));
        transfer.TransferFromLeft_Food();
        Assert.Equal((0, 7), (left.Food, right.Food));
        Assert.Equal(("0", "7"), Shown(transfer, FoodRow));

        transfer.ToggleTrasferQuantity_1(false);
        transfer.TransferFromRight_Stone();
        Assert.Equal((3, 0), (left.Stone, right.Stone));

        transfer.ToggleTrasferQuantity_All(true);
        transfer.TransferFromLeft_Orc();
        Assert.Equal((0, 2), (leftPeople.GetPop(Faction.ID.Orc), rightPeople.GetPop(Faction.ID.Orc)));
        Assert.Equal(("0", "2"), Shown(transfer, OrcRow));
        Assert.Equal(("3", "0"), Shown(transfer, StoneRow));

        transfer.Set(left, leftPeople, right, rightPeople);
        Assert.Equal(1, transfer.TransferQuantity);
        Assert.True(transfer.DefaultToggle.IsOn);
    }

    private static (string Left, string Right) Shown(GUIResourceTransfer transfer, int row) =>
        (transfer.ResourcesLeftValues[row].Text, transfer.ResourcesRightValues[row].Text);

    private static (GUIResourceTransfer, Resources, Resources, Population, Population) Table()
    {
        var transfer = new Entity("Transfer").Add<GUIResourceTransfer>();
        for (int row = 0; row < 11; row++)
        {
            transfer.ResourcesLeftValues.Add(transfer.Entity.AddChild($"Left {row}").Add<UIText>());
            transfer.ResourcesRightValues.Add(transfer.Entity.AddChild($"Right {row}").Add<UIText>());
        }
        transfer.DefaultToggle = transfer.Entity.AddChild("One").Add<UIToggle>();
        return (transfer, new Resources(), new Resources(), new Population(), new Population());
    }
}
