namespace Vellmarch.Content;

/// <summary>
/// The figure of every kind of unit, built on first use and kept. Each alliance fills its part of the table in a file
/// of its own in its folder, <c>realm/Figures.Realm.cs</c>, <c>clan/Figures.Clan.cs</c> and
/// <c>pact/Figures.Pact.cs</c>, by implementing its partial method:
/// <c>static partial void AddClan(Dictionary&lt;Unit.ID, Func&lt;Entity&gt;&gt; table) =&gt;
/// table[Unit.ID.OrcArcher] = OrcArcher.Build;</c>, where a builder ends with <see cref="FigureBuilder.Build"/>.
/// </summary>
public static partial class Figures
{
    private static readonly Dictionary<Unit.ID, Func<Entity>> Builders = Table();
    private static readonly Dictionary<Unit.ID, Entity> Built = [];

    public static Entity For(Unit.ID id)
    {
        lock (Built)
        {
            if (!Built.TryGetValue(id, out var figure))
                Built[id] = figure = Builders.TryGetValue(id, out var build)
                    ? build()
                    : throw new InvalidOperationException($"{id} has no figure.");
            return figure;
        }
    }

    private static Dictionary<Unit.ID, Func<Entity>> Table()
    {
        var table = new Dictionary<Unit.ID, Func<Entity>>();
        AddRealm(table);
        AddClan(table);
        AddPact(table);
        return table;
    }

    static partial void AddRealm(Dictionary<Unit.ID, Func<Entity>> table);

    static partial void AddClan(Dictionary<Unit.ID, Func<Entity>> table);

    static partial void AddPact(Dictionary<Unit.ID, Func<Entity>> table);
}
