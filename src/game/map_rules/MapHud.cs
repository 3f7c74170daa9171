/*
 * Passes news from the rules to the map's interface, camera and sound, and creates, refreshes and
 * destroys the icons and HUDs of map objects. Methods that reach a screen, camera or sound
 * singleton look up its static self at each call and do nothing when it is missing, so callers
 * need no check. TintOf, NewIcon and NewObjectHud must return a value and have no such guard. The
 * class stores nothing of its own.
 */
namespace Vellmarch.MapRules;

/// <summary>What the rules tell the map's interface. Any piece of it may be absent, as while the map is being left.</summary>
internal static class MapHud
{
    /// <summary>The human through whose eyes the map is shown; none before the first human turn.</summary>
    public static Player? Viewer => GameMap.self != null ? GameMap.self.CurrentHumanPlayer : null;

    public static MapPawn? SelectedPawn => MapInput.self != null ? MapInput.self.SelectedPawn : null;

    /// <summary>
    /// The null test comes first because Viewer may be null too: without it, nobody would count as
    /// the viewer before the first human turn.
    /// </summary>
    public static bool IsViewer(Player? player) => player != null && player == Viewer;

    /// <summary>Where a player's messages go; none for a computer player or for nobody.</summary>
    public static PlayerHuman? InboxOf(Player? player) => player != null ? player.Get<PlayerHuman>() : null;

    /// <summary>Brings a human the news of a loss, which is told at the start tile.</summary>
    public static void TellAtHome(Player? player, PopUpMessage.ID message)
    {
        var human = InboxOf(player);
        // A human found here proves that player was not null, which is why player! below holds.
        if (human != null)
            human.PopUpNormalMessage(message, player!.StartLocation);
    }

    /// <summary>
    /// The neutral colour stands for no owner, and only that case reads GFXLibrary.
    /// </summary>
    public static Color TintOf(Player? owner) =>
        owner != null ? owner.GetPrimaryColor(false) : GFXLibrary.self.NeutralPlayerColor;

    public static IconGUI NewIcon(Entity template)
    {
        // The copy is parented to the world container's entity and then also registered with the
        // container. Both steps need IconGUIContainer.world to exist.
        var icon = template.Copy(IconGUIContainer.world.Entity).Require<IconGUI>();
        IconGUIContainer.world.AddFast(icon);
        return icon;
    }

    public static MapObjectHUD NewObjectHud(Entity template, Entity parent)
    {
        var hud = template.Copy(parent);
        hud.Name = "GUI";
        return hud.Require<MapObjectHUD>();
    }

    /// <summary>
    /// Destroys the icon's whole entity, not just the component. The caller's own reference is not
    /// cleared.
    /// </summary>
    public static void DestroyIcon(IconGUI? icon)
    {
        if (icon != null)
            icon.Entity.Destroy();
    }

    public static void RefreshIcon(IconGUI? icon)
    {
        if (icon != null)
            icon.Refresh();
    }

    public static void HideIcon(IconGUI? icon)
    {
        if (icon != null)
            icon.UpdateVisiblility(true);
    }

    /// <summary>Shows or hides the visible parts of a pawn or a location.</summary>
    public static void SetVisible(bool visible, Entity? model, MapObjectHUD? hud, IconGUI? icon)
    {
        if (model != null)
            model.SetActive(visible);
        // With ObjectsGUI switched off the HUD is left as it is, whether showing or hiding. With
        // no QualitySwitcher present, the HUD is switched as if the option were on.
        if (hud != null && (QualitySwitcher.self == null || QualitySwitcher.self.ObjectsGUI))
            hud.Entity.SetActive(visible);
        // The icon is not handed visible: it gets the same call for showing and hiding, whereas
        // HideIcon passes true.
        if (icon != null)
            icon.UpdateVisiblility(false);
    }

    public static void RefreshArmies()
    {
        if (HUDArmies.self != null)
            HUDArmies.self.RefreshArmies();
    }

    public static void RefreshMoves(Army? army)
    {
        if (army != null && HUDArmies.self != null)
            HUDArmies.self.RefreshMoves(army);
    }

    public static void RefreshCities()
    {
        if (HUDCities.self != null)
            HUDCities.self.RefreshCities();
    }

    public static void RefreshEndTurnButton()
    {
        if (HUDRightEndTurnBtn.self != null)
            HUDRightEndTurnBtn.self.Refresh();
    }

    public static void RefreshReminders()
    {
        if (GUIReminders.self != null)
            GUIReminders.self.Refresh();
    }

    public static void RefreshObjectivesAndReminders()
    {
        // The two panels are checked separately, so a missing objectives panel does not stop the
        // reminders from refreshing.
        if (GUIObjectives.self != null)
            GUIObjectives.self.Refresh();
        RefreshReminders();
    }

    public static void ShowResources(City city)
    {
        if (GUIHUDTopResourcesPanel.self != null)
            GUIHUDTopResourcesPanel.self.Show(city);
    }

    public static void RefreshResources()
    {
        // InboxOf accepts a null Viewer and then returns null, so having no viewer ends here
        // quietly. The city shown is that of the zone the viewer last selected, which may also be
        // none.
        var human = InboxOf(Viewer);
        if (human != null && human.CityOfLastSelectedZone != null && GUIHUDTopResourcesPanel.self != null)
            GUIHUDTopResourcesPanel.self.Refresh(human.CityOfLastSelectedZone);
    }

    public static void SuggestMove()
    {
        if (MapAITutorial.self != null)
            MapAITutorial.self.SuggestMoveForHero();
    }

    public static void RemoveSuggestion()
    {
        if (MapAITutorial.self != null)
            MapAITutorial.self.RemoveSuggestion();
    }

    public static void ShowTutorial(TutorialMessage.ID message)
    {
        if (GUIManager.self != null && GUIManager.self.Tutorial != null)
            GUIManager.self.Tutorial.ActivateTutorial(message);
    }

    public static void LookAt(MapTile tile)
    {
        if (MapCamera.self != null)
            MapCamera.self.GoTo(tile.Entity.Position);
    }

    public static void PlayCapture()
    {
        if (SoundManager.self != null)
            SoundManager.self.PlayCaptureLocation();
    }

    public static void PlayAttack()
    {
        if (SoundManager.self != null)
            SoundManager.self.PlayMapAttack();
    }
}
