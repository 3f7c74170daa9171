/*
 * Loads the challenge maps from challenges.yaml once and hands out that same list on each read.
 */
namespace Vellmarch.Content;

public static class ChallengeList
{
    public static IReadOnlyList<ChallengesData.MapSetting> Shipped { get; } =
        Yaml.Load<ChallengesData.MapSetting[]>("challenges.yaml");
}
