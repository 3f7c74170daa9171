namespace Vellmarch.Persistence;

/// <summary>The ladder of numbered challenges.</summary>
public sealed class ChallengesData : Component
{
    public static ChallengesData self = null!;

    /// <summary>Challenge k is entry k − 1.</summary>
    public MapSetting[] Challenges = [];

    protected override void OnWake() => self = this;

    public sealed class MapSetting
    {
        public bool Large;
        public int Opponents;
        public int Difficulty;
        public int Seed;
    }
}
