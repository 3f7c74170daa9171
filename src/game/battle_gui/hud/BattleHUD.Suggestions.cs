/*
 * Points the player at one suggested order and its target tile, using one marker for the button
 * and one for the tile. SetTutorialSuggestion stores the pair, and RefreshTutorialSuggestion
 * decides which marker shows. Choose on the order bar calls the refresh again after an order is
 * picked, which lets the marker move from the button to the tile.
 */
namespace Vellmarch.BattleGui;

public sealed partial class BattleHUD
{
    private const float SuggestionHeight = 0.002f;

    public void SetTutorialSuggestion(BSTile? tile, BaseOrder? order)
    {
        SuggestedTile = tile;
        SuggestedOrder = order;
        RefreshTutorialSuggestion();
    }

    /// <summary>Points at the suggested order's button until that order is chosen, and then at its target.</summary>
    public void RefreshTutorialSuggestion()
    {
        if (SuggestedOrder == null)
            ClearTutorialSuggestion();
        else if (SuggestedTile != null && SuggestedTile.TargetForPossibleOrder == SuggestedOrder)
            SuggestTile(SuggestedTile);
        else
            SuggestButton(SuggestedOrder.GetKey());
    }

    public void ClearTutorialSuggestion()
    {
        TutorialSuggestionTile.SetVisible(false);
        TutorialSuggestionAbility.SetVisible(false);
    }

    private void SuggestTile(BSTile tile)
    {
        TutorialSuggestionTile.Entity.Position = tile.Entity.Position + Vector3.UnitY * SuggestionHeight;
        TutorialSuggestionTile.ShowSuggestion();
        TutorialSuggestionAbility.SetVisible(false);
    }

    private void SuggestButton(BaseOrder.eKey key)
    {
        var marker = TutorialSuggestionAbility.Entity;
        var button = Array.Find(Buttons, button => button.Key == key);
        // The marker becomes the button's child so that it follows the button along the bar. If no
        // button has the key, it keeps its former parent.
        if (button != null)
            marker.SetParent(button.Entity, keepWorldPlacement: false);
        marker.LocalPosition = new Vector3(0, marker.LocalPosition.Y, 0);

        TutorialSuggestionTile.SetVisible(false);
        TutorialSuggestionAbility.ShowSuggestion();
    }
}
