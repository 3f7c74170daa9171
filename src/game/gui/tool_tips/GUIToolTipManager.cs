/*
 * Looks up the record for an id, picks the panel by the record's size flag and opens it once the
 * delay is over. Both kinds of tip go through Start and share one routine, so a new request
 * replaces one still waiting.
 */
namespace Vellmarch.Gui;

/// <summary>Shows a scene's tool tips after a delay, in its small or its large panel.</summary>
public sealed class GUIToolTipManager : Component
{
    public GUIToolTip Small = null!;
    public GUIToolTip Large = null!;
    public bool Activated;
    public Routine? LocalCoroutine;

    /// <summary>The battle's, else the map's, else the menu's: the scenes stay loaded beneath each other.</summary>
    public static GUIToolTipManager? Current =>
        BattleHUD.self != null ? BattleHUD.self.ToolTips
        : GUIManager.self != null ? GUIManager.self.ToolTips
        : MainMenu.self != null ? MainMenu.self.ToolTips
        : null;

    public static void HideCurrent()
    {
        if (Current != null)
            Current.Hide();
    }

    /// <summary>
    /// The record is needed here just for its size; the panel looks it up again by id. An unknown
    /// id changes nothing, and a tip already waiting still comes up.
    /// </summary>
    public void ShowTooltip(ToolTip.ID toolTipID, float delay)
    {
        var toolTip = ToolTipLibrary.self.GetToolTip(toolTipID);
        if (toolTip != null)
            Start(delay, toolTip.Large, view => view.Show(toolTipID));
    }

    public void ShowTooltip(Skill.ID skillID, float delay)
    {
        var skill = SkillLibrary.self.GetSkill(skillID);
        if (skill != null)
            Start(delay, skill.LargeToolTip, view => view.Show(skillID));
    }

    public void Hide()
    {
        // Without this, a tip still in its delay would open after the hide.
        Routines.Stop(LocalCoroutine);
        Small.Hide();
        Large.Hide();
    }

    private void Start(float delay, bool isLarge, Action<GUIToolTip> show)
    {
        Routines.Stop(LocalCoroutine);
        LocalCoroutine = Routines.Run(ShowAfter(delay, isLarge, show), this);
    }

    private IEnumerator<Wait> ShowAfter(float delay, bool isLarge, Action<GUIToolTip> show)
    {
        yield return Wait.Seconds(delay);
        (isLarge ? Small : Large).Hide();
        show(isLarge ? Large : Small);
    }
}
