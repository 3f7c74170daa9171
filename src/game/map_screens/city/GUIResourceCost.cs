namespace Vellmarch.MapScreens;

/// <summary>The texts and fonts of a table that sets a cost against the vault.</summary>
public sealed class GUIResourceCost : Component
{
    public UIText? VaultGoldValue;
    public UIText? VaultStoneValue;
    public UIText? VaultIronValue;
    public UIText? VaultLenyaValue;
    public UIText? CostGoldValue;
    public UIText? CostStoneValue;
    public UIText? CostIronValue;
    public UIText? CostLenyaValue;
    public Font? White;
    public Font? Red;
}
