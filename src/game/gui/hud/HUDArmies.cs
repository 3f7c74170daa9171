/*
 * Assigns the human's armies to a fixed set of buttons and fits the background to the number in
 * use. RefreshArmies decides which army each garrison button stands for; RefreshMoves and
 * RefreshSelected then rely on those assignments, so it must run again when a garrison enters or
 * leaves the field.
 */
namespace Vellmarch.Gui;

/// <summary>The strip of the human's armies: the hero's, then each garrison that is out in the field.</summary>
public sealed class HUDArmies : Component
{
    public static HUDArmies self = null!;

    public Entity ArmiesBGParent = null!;

    /// <summary>One piece of background for each garrison button.</summary>
    public List<UIRect> MiddleArmiesBG = [];
    public UIRect EndArmyBG = null!;
    public HUDArmyButton HeroArmy = null!;
    public List<HUDArmyButton> GarrisonArmies = [];
    public GUIVisibility Visibility = null!;

    public void RefreshArmies()
    {
        var human = MapFocus.Human;
        if (human == null)
        {
            Hide();
            return;
        }

        if (human.MainHero != null)
            HeroArmy.Init(human.MainHero.Require<Army>());
        // Garrisons beyond the number of buttons are left out.
        var afield = human.Garrisons.CList.Where(IsInTheField).Take(GarrisonArmies.Count).ToList();
        for (int i = 0; i < GarrisonArmies.Count; i++)
        {
            // An unused button also loses its army, so that RefreshMoves no longer matches it to
            // one. The background list is indexed in step and needs a piece for each button.
            bool isUsed = i < afield.Count;
            GarrisonArmies[i].Entity.SetActive(isUsed);
            MiddleArmiesBG[i].Entity.SetActive(isUsed);
            if (isUsed)
                GarrisonArmies[i].Init(afield[i].Require<Army>());
            else
                GarrisonArmies[i].ForArmy = null;
        }

        // The end piece follows the last one used: three armies and a width of 50 shift it by 150,
        // and none leaves it at the first place.
        var first = MiddleArmiesBG[0];
        EndArmyBG.Entity.LocalPosition = first.Entity.LocalPosition + new Vector3(first.Width * afield.Count, 0, 0);
        Visibility.Refresh(true, false);
    }

    public void RefreshMoves(Army forArmy)
    {
        HeroArmy.RefreshMoves();
        foreach (var button in GarrisonArmies)
        {
            if (button.ForArmy == forArmy)
                button.RefreshMoves();
        }
    }

    public void RefreshSelected()
    {
        // Null when no pawn is selected.
        var selected = MapFocus.Pawn != null ? MapFocus.Pawn.Get<Army>() : null;
        HeroArmy.Mirror(selected);
        foreach (var button in GarrisonArmies)
            button.Mirror(selected);
    }

    public void Hide() => Visibility.Refresh(false, false);

    protected override void OnWake() => self = this;

    private static bool IsInTheField(Garrison garrison)
    {
        var pawn = garrison.Require<MapPawn>();
        return !pawn.Garrisoned && !pawn.MarkedForDestruction;
    }
}
