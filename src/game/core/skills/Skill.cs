namespace Vellmarch.Core;

/// <summary>
/// The design of one trait, order or spell. Its displayed texts are in the <see cref="LocalizedMultipleTexts"/> beside
/// it, and what a battle needs of it in further components there.
/// </summary>
public sealed partial class Skill : Component
{
    public enum Type
    {
        Passive = 0,
        Active = 1,
        Magic = 2,
        Hero = 3,
        Defend = 4,
    }

    public ID SkillID;
    public Type SkillType;
    public Sprite Icon = null!;
    public string Name = "";
    public string Button = "";
    public string Description = "";
    public bool LargeToolTip;
    public EffectList<SkillLibrary> LevelUpCallback = new();
    public bool IsMagic;
    public bool IsTrait;

    /// <summary>A short value printed on the icon.</summary>
    public string TraitText = "";

    public void OnLevelUp(Unit unit)
    {
        SkillLibrary.self.SetUnitForLevelUp(unit);
        LevelUpCallback.Invoke(SkillLibrary.self);
    }
}
