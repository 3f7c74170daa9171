namespace Vellmarch.Core;

/// <summary>How an order looks in battle. A skill without this component is a standing effect, not an order.</summary>
public sealed class ActiveAbilityHUDInfo : Component
{
    public bool RotateCmdIcon;

    /// <summary>Shown on the health bar; <see cref="CmdIconSelf"/> when the order targets the unit's own tile.</summary>
    public Sprite CmdIconS = null!;
    public Sprite CmdIconSelf = null!;
    public Material? CmdIcon;
    public Material? PossibleIcon;

    /// <summary>Shown on the target tile; <see cref="SelfEndIcon"/> when the ordering unit stands there.</summary>
    public Material EndIcon = null!;
    public Material Trail = null!;
    public Material? SelfPossibleIcon;
    public Material SelfEndIcon = null!;
    public Material? FlashAttackCMDIcon;
}
