/*
 * Turns an id into a filled panel: each public Show looks up its record, works out icon, size and
 * tint, and hands them to the private Show, which writes the texts and opens the panel. An id
 * without a record leaves the panel as it was.
 */
namespace Vellmarch.Gui;

/// <summary>A tool tip's panel, filled from a tool-tip record or from a skill.</summary>
public sealed class GUIToolTip : Component
{
    private const float SkillIconSize = 192;
    private const float SkillDarken = 0.5f;

    public UIImage Icon = null!;
    public UIText Title = null!;
    public UIText Description = null!;

    public void Show(ToolTip.ID id)
    {
        var toolTip = ToolTipLibrary.self.GetToolTip(id);
        // Darken is the share of black: 0 keeps the icon's colour, 1 gives black, and 0.5 turns a
        // channel of 0.8 into 0.4.
        if (toolTip != null)
            Show(toolTip, toolTip.Icon, toolTip.IconSize, Color.Lerp(toolTip.IconColor, Color.Black, toolTip.Darken));
    }

    public void Show(Skill.ID id)
    {
        var skill = SkillLibrary.self.GetSkill(id);
        if (skill == null)
            return;
        var tint = skill.IsMagic ? GUILibrary.self.LightBlue : GUILibrary.self.LightGold;
        // Skills carry no size or darkening of their own here, so they share a 192 square at half
        // brightness.
        Show(skill, skill.Icon, new Vector2(SkillIconSize), Color.Lerp(tint, Color.Black, SkillDarken));
    }

    public void Hide() => Require<GUIVisibility>().Refresh(false, false);

    private void Show(Component record, Sprite icon, Vector2 size, Color tint)
    {
        (Icon.Sprite, Icon.Rect.Size, Icon.Color) = (icon, size, tint);
        Title.Text = record.LocalizedText(LocalizedMultipleTexts.NameSlot);
        Description.Text = record.LocalizedText(LocalizedMultipleTexts.DescriptionSlot);
        LocalizationLibrary.TryBetterTextSize(Title);
        LocalizationLibrary.TryBetterTextSize(Description);
        Require<GUIVisibility>().Refresh(true, false);
    }
}
