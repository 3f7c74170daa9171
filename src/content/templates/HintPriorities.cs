namespace Vellmarch.Content;

/// <summary>What the hints advise a beginner to build and recruit, best first, from hints.yaml.</summary>
public static class HintPriorities
{
    private static readonly Contents Data = Yaml.Load<Contents>("hints.yaml");

    public static void Fill(MapAITutorial hints) =>
        (hints.BuildingPriority, hints.RecruitPriority) = ([.. Data.Buildings], [.. Data.Recruits]);

    private sealed record Contents(List<Building.ID> Buildings, List<Unit.ID> Recruits);
}
