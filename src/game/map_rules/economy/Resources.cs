namespace Vellmarch.MapRules;

/// <summary>An amount of each of the five resources. The operators return new records.</summary>
public sealed class Resources
{
    public enum ID
    {
        None = 0,
        Food = 1,
        FoodUnavailable = 2,
        FoodUpkeep = 3,
        Lenya = 4,
        Silver = 5,
        Stone = 6,
        Gold = 7,
    }

    /// <summary>In a city's stockpile this is the food bound by upkeep, not a store.</summary>
    public int Food;
    public int Silver;
    public int Lenya;
    public int Stone;
    public int Gold;

    public Resources() { }

    public Resources(int food, int silver, int lenya, int stone, int gold)
    {
        Food = food;
        Silver = silver;
        Lenya = lenya;
        Stone = stone;
        Gold = gold;
    }

    public static Resources operator +(Resources a, Resources b) =>
        new(a.Food + b.Food, a.Silver + b.Silver, a.Lenya + b.Lenya, a.Stone + b.Stone, a.Gold + b.Gold);

    public static Resources operator -(Resources a, Resources b) =>
        new(a.Food - b.Food, a.Silver - b.Silver, a.Lenya - b.Lenya, a.Stone - b.Stone, a.Gold - b.Gold);

    public static Resources operator *(float factor, Resources r)
    {
        int Scale(int amount) => Maths.RoundToInt(amount * factor);
        return new(Scale(r.Food), Scale(r.Silver), Scale(r.Lenya), Scale(r.Stone), Scale(r.Gold));
    }

    /// <summary>Pays as much of the cost as there is, in place, and returns what is still owed.</summary>
    public Resources UseAvailable(Resources cost) =>
        new(
            Pay(ref Food, cost.Food),
            Pay(ref Silver, cost.Silver),
            Pay(ref Lenya, cost.Lenya),
            Pay(ref Stone, cost.Stone),
            Pay(ref Gold, cost.Gold)
        );

    /// <summary>Only what the cost asks for is compared, so a debt in one resource does not bar the others.</summary>
    public bool EnoughResources(Resources forThis) =>
        Covers(Food, forThis.Food)
        && Covers(Silver, forThis.Silver)
        && Covers(Lenya, forThis.Lenya)
        && Covers(Stone, forThis.Stone)
        && Covers(Gold, forThis.Gold);

    public bool AnyResources() => Food > 0 || Silver > 0 || Lenya > 0 || Stone > 0 || Gold > 0;

    public bool AnyNegativeResources() => Food < 0 || Silver < 0 || Lenya < 0 || Stone < 0 || Gold < 0;

    public int GetResource(ID id) =>
        id switch
        {
            ID.Food => Food,
            ID.Lenya => Lenya,
            ID.Silver => Silver,
            ID.Stone => Stone,
            ID.Gold => Gold,
            _ => 0,
        };

    public override bool Equals(object? other) =>
        other is Resources r
        && Food == r.Food
        && Silver == r.Silver
        && Lenya == r.Lenya
        && Stone == r.Stone
        && Gold == r.Gold;

    public override int GetHashCode() => Gold;

    public override string ToString() => $"{Food} food, {Silver} silver, {Lenya} lenya, {Stone} stone, {Gold} gold";

    private static bool Covers(int held, int needed) => needed <= 0 || held >= needed;

    private static int Pay(ref int held, int price)
    {
        int owed = Math.Max(price - held, 0);
        held = Math.Max(held - price, 0);
        return owed;
    }
}
