namespace Vellmarch.Content;

// TODO: a model of its own for each people's city.
public static class CityModels
{
    private static readonly Entity Template = Build();

    public static Entity For(Faction.ID people) => Template;

    private static Entity Build()
    {
        var city = LocationModels.Clickable(LocationModels.Block("City", 30, 1));
        for (var slot = 0; slot < 7; slot++)
            city.AddChild($"Building{slot}").LocalPosition = new(-12 + 4 * slot, 1, slot % 2 == 0 ? 11 : 6);
        return city;
    }
}
