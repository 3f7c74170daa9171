namespace Vellmarch.Content;

// TODO: a model of its own for each building.
public static class BuildingModels
{
    private static readonly Entity House = LocationModels.Block("House", 4, 5);
    private static readonly Entity Frame = LocationModels.Block("Frame", 1, 7);

    public static Entity? For(Building.ID id) => (int)id >= 100 || id.ToString().EndsWith("MainHQ") ? House : null;

    public static Entity? Scaffold(Building.ID id) => (int)id >= 100 ? Frame : null;
}
