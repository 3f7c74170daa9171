namespace Vellmarch.Persistence;

/// <summary>The records of a hero who is carried from mission to mission. No game mode keeps one.</summary>
public sealed class Progression : Component
{
    public static Progression self = null!;

    protected override void OnWake() => self = this;

    public sealed class Campaign
    {
        public string HeroName = "";
        public int HeroLevel;
        public List<bool> HeroSkillsUnlocked = [];
        public int HeroAvailableSkillPoints;
        public int HeroXP;
    }

    public sealed class ComponentLinkList
    {
        public Component LinkThis = null!;
        public List<AdventureSaveData.DataLink> LinksTo = [];
    }
}
