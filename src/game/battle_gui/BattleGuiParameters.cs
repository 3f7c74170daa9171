namespace Vellmarch.BattleGui;

/// <summary>The animator parameters through which the battle interface drives its looks.</summary>
public static class BattleGuiParameters
{
    public const string Visible = "Visible";

    /// <summary>An order button or an end of the order bar is slid in.</summary>
    public const string Enabled = "Enabled";

    /// <summary>The player wants suggestions.</summary>
    public const string On = BattleAI.OnParameter;

    /// <summary>A trail is highlighted.</summary>
    public const string Overlay = "Overlay";

    /// <summary>A unit has no order yet.</summary>
    public const string Waiting = "Waiting";

    public const string Normal = "Normal";
    public const string Disabled = "Disabled";
    public const string Pulse = "Pulse";
    public const string Change = "Change";
    public const string Variant = "Variant";

    /// <summary>The shot of a stage's camera: a slot, <see cref="UnitStage.WholeRow"/> or the overview.</summary>
    public const string Idx = "Idx";

    public static void SetVisible(this Animator animator, bool visible) => animator.SetBool(Visible, visible);

    /// <summary>The marker's own animator keeps it unseen while suggestions are switched off.</summary>
    public static void ShowSuggestion(this Animator marker)
    {
        marker.SetBool(Visible, true);
        marker.SetBool(On, BattleAI.self.IsOn);
    }
}
