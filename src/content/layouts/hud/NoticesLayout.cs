/*
 * Builds the sliding entries of the map's HUD and connects them to their managers and to the
 * tutorial's hints. Reminders and Objectives each create a column, add the manager to it and then
 * make the entries, whose clicks are bound to that manager, so the manager has to exist first.
 * Entries start switched off, and the slide components get the distances to move by. Hint also
 * serves controls outside these columns, such as the button that ends the turn.
 */
namespace Vellmarch.Content;

/// <summary>The entries that slide in at the sides: objectives on the left, reminders on the right.</summary>
internal static class NoticesLayout
{
    private const int EntryWidth = 240;
    private const int EdgeGap = 10;
    /// <summary>
    /// An entry is 80 high, so this leaves 16 between neighbours.
    /// </summary>
    private const int ReminderPitch = 96;
    private const int ObjectiveTravel = 512;

    public static void Reminders(Node hud, MapAITutorial hints)
    {
        var column = hud.Group("Reminders").Size(0).At(Anchor.BottomRight, 0, 240);
        var list = hints.ReminderManager = column.Add<GUIReminders>();

        // Each reminder is handed over twice: as the slide that moves it and as the button itself.
        // This one and the next also carry a count; the others have none.
        var levelUp = Reminder(column, ToolTip.ID.LevelUpUnit, Txt.HudLevelUp, list.OnLevelUpUnit);
        (list.LevelUpUnit, list.BLevelUpUnits) = (Sliding(levelUp, up: true), levelUp);
        (list.LevelUpUnitsNr, hints.ReminderLevelUp) = (Count(levelUp), Hint(levelUp, Skin.TileHalo, hints));

        var heal = Reminder(column, ToolTip.ID.HealUnit, Txt.HudHeal, list.OnHealUnit);
        (list.HealUnit, list.BHealUnits) = (Sliding(heal, up: true), heal);
        (list.HealUnitsNr, hints.ReminderHeal) = (Count(heal), Hint(heal, Skin.TileHalo, hints));

        var build = Reminder(column, ToolTip.ID.ImproveCity, Txt.HudBuild, list.OnImproveCity);
        (list.ImproveCity, list.BImproveCity) = (Sliding(build, up: false), build);
        hints.ReminderBuild = Hint(build, Skin.TileHalo, hints);

        var recruit = Reminder(column, ToolTip.ID.RecruitUnit, Txt.Recruit, list.OnRecruitUnit);
        (list.RecruitUnit, list.BRecruitUnit) = (Sliding(recruit, up: false), recruit);
        hints.ReminderRecruit = Hint(recruit, Skin.TileHalo, hints);

        var staff = Reminder(column, ToolTip.ID.SendWorkersTo, Txt.HudSendWorkers, list.OnSendWorkersTo);
        (list.SendWorkersTo, list.BSendWorkersTo) = (Sliding(staff, up: false), staff);
        hints.ReminderMine = Hint(staff, Skin.TileHalo, hints);
    }

    public static void Objectives(Node hud)
    {
        // An entry comes to rest half its travel from its parent.
        var column = hud.Group("Objectives")
            .Size(0)
            .At(Anchor.BottomLeft, EdgeGap + (EntryWidth - ObjectiveTravel) / 2, 220);
        // Every entry below shares this manager: a click goes to a handler of its own, but the
        // slide callback is OnHide for all.
        var list = column.Add<GUIObjectives>();

        // The column's x is 10 + (240 - 512) / 2 = -126. Half the travel, 256, brings an entry's
        // centre to 130, and half its width, 120, puts its left edge at 10, which is EdgeGap. The
        // formula keeps that true when the width or the travel changes.
        GUISlideOff Entry(ToolTip.ID kind, int caption, Color edge, Action clicked)
        {
            var entry = column.Plate(kind.ToString()).Size(EntryWidth, 68);
            entry.Image("Edge", Skin.Glow).Size(92, 64).At(Anchor.Left, -6).Tint(edge.WithAlpha(0.55f));
            entry.Icon(TipIcons.For(kind), 52).At(Anchor.Left, 14);
            entry.Label(caption, TextStyle.Strong.Sized(20), TextAlign.Left).Fill(76, 5, 10, 5);
            var tween = entry.Off().Add<AnimatedTransform>();
            // The tip is given to the slide along with the hold time, and not through Explained as
            // for the reminders, since the slide also handles the click.
            return entry.Add<GUISlideOff>(slide =>
            {
                (slide.Left, slide.Offset, slide.TransformAnim) = (true, ObjectiveTravel, tween);
                (slide.ToolTipID, slide.Delay) = (kind, Behaviours.HoldSeconds);
                (slide.OnClickCallback, slide.OnSlideCallback) = (clicked, list.OnHide);
            });
        }

        list.IncomingArmy = Entry(ToolTip.ID.IncomingArmy, Txt.TipIncomingArmy, Theme.Bad, list.OnIncomingArmy);
        list.NeutralMine = Entry(ToolTip.ID.NeutralMine, Txt.TipNeutralMine, Theme.Brass, list.OnNeutralMine);
        list.NeutralStronghold = Entry(
            ToolTip.ID.NeutralStronghold,
            Txt.TipNeutralStronghold,
            Theme.Brass,
            list.OnNeutralStronghold
        );
        list.EnemyHero = Entry(ToolTip.ID.EnemyHero, Txt.TipEnemyHero, Theme.Bad, list.OnEnemyHero);
        list.EnemyStronghold = Entry(
            ToolTip.ID.EnemyStronghold,
            Txt.TipEnemyStronghold,
            Theme.Bad,
            list.OnEnemyStronghold
        );
        list.EnemyCity = Entry(ToolTip.ID.EnemyCity, Txt.TipEnemyCity, Theme.Bad, list.OnEnemyCity);
    }

    /// <summary>The glow with which the hints point at a control.</summary>
    public static Animator Hint(Node control, Sprite halo, MapAITutorial hints)
    {
        // The glow is registered in AllAnimations as well as returned, so that the tutorial can
        // reach it with all the others or through a field of its own. A hint made without this
        // method would be missing from that list.
        var hint = control.Hint(halo, GUIAnimation.Visible, GUIAnimation.On);
        hint.Add<RefreshSuggestion>();
        hints.AllAnimations.Add(hint);
        return hint;
    }

    private static Node<UIButton> Reminder(Node column, ToolTip.ID kind, int caption, Action clicked)
    {
        var entry = column.TileButton(kind.ToString(), clicked).Size(EntryWidth, 80).Explained(kind);
        entry.Icon(TipIcons.For(kind), 60).At(Anchor.Right, -12);
        entry.Label(caption, TextStyle.OnButton.Sized(25), TextAlign.Right).Fill(14, 6, 84, 6);
        // Buttons start locked as well as hidden, so switching an entry on is not enough to make
        // it clickable.
        return entry.Set(button => button.Interactable = false);
    }

    private static UIText Count(Node entry) => entry.Badge("", Theme.RedInk).At(Anchor.TopLeft, -10, 10);

    private static GUISlideUpDown Sliding(Node entry, bool up)
    {
        // The slide needs the tween that moves the entry, so the tween is added first and passed
        // in.
        var tween = entry.Off().Add<AnimatedTransform>();
        return entry.Add<GUISlideUpDown>(slide =>
            (slide.Up, slide.OrderOffset, slide.TransformAnim) = (up, ReminderPitch, tween)
        );
    }
}
