/*
 * Draws one skill from its library record and two flags. Set picks the colours of picture, link
 * and shade, then leaves the trait's value to ShowTrait and the animation to SetPulse. The
 * optional parts are checked for null, so the same code serves tiles that lack them.
 */
namespace Vellmarch.MapScreens;

/// <summary>A skill as unlocked, unlockable (pulsing) or locked. Only the picture is required.</summary>
public sealed class GUISkillIcon : Component
{
    public UIButton? SkillBtn;
    public UIImage Icon = null!;
    public UIImage? Unavailable;
    public Entity? TraitHalo;
    public Entity? TraitValueBg;
    public UIText? TraitValue;

    /// <summary>The line to the skill before it in the tree.</summary>
    public UIImage? Link;
    public Animator? Anim;

    /// <param name="hideActiveIcon">Has no effect.</param>
    public void Set(Skill.ID skillID, bool unlocked, bool unlockable, bool hideActiveIcon)
    {
        var skill = SkillLibrary.self.GetSkill(skillID);
        // An unknown skill leaves the tile as it last looked.
        if (skill == null)
            return;

        var look = GUILibrary.self;
        // A skill that can be unlocked is coloured like an unlocked one, and the pulse tells them
        // apart.
        bool lit = unlocked || unlockable;
        Icon.ShowIf(skill.Icon != null);
        Icon.Sprite = skill.Icon;
        Icon.Color =
            !lit ? look.LightBrown
            : skill.IsMagic ? look.LightBlue
            : look.LightGold;

        if (SkillBtn != null)
            SkillBtn.Interactable = true;
        if (Unavailable != null)
            Unavailable.Enabled = !lit;
        if (Link != null)
            Link.Color = lit ? GFXLibrary.self.SkillLinkColorUnlocked : GFXLibrary.self.SkillLinkColorLocked;
        ShowTrait(skill, lit ? look.White : look.LightBrown);
        // With both flags true the tile is lit but still, which is how the skill window draws its
        // icon.
        SetPulse(unlockable && !unlocked);
    }

    private void ShowTrait(Skill skill, Color color)
    {
        TraitHalo.ShowIf(skill.IsTrait);
        if (TraitHalo != null)
            TraitHalo.Require<UIImage>().Color = color;

        TraitValueBg.ShowIf(skill.TraitText != "");
        TraitValue.Write(skill.TraitText);
        if (TraitValue != null)
            TraitValue.Color = color;
    }

    private void SetPulse(bool pulses)
    {
        if (Anim == null)
            return;
        Anim.Controller = pulses ? GUILibrary.self.AnimPulse : GUILibrary.self.AnimNormal;
        Anim.SetBool(GUIAnimation.Pulse, pulses);
    }
}
