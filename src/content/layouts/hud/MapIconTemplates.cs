/*
 * Builds the six icon prefabs of the map and hands them to the GUI library. Fill is the entry
 * point: it calls Template once for each prefab, and Template assembles the pin, its badges and
 * its moves bar while wiring each part into an IconGUI. The mine prefab alone passes a callback,
 * which adds the fire and the worker marks last. All six point at one settings object, from which
 * Fill also copies the sprites, so the library and the icons agree.
 */
namespace Vellmarch.Content;

/// <summary>The icons that float over the map. They are laid out at about twice the size that they are shown at.</summary>
public static class MapIconTemplates
{
    private const float Scale = 0.54f;
    private const float Diameter = 120;
    /// <summary>
    /// Measured from the pin's centre. The pin reaches down to -60, so the power pill, 48 high,
    /// spans -38 to -86 and straddles its lower edge.
    /// </summary>
    private const float PowerY = -62;

    private static readonly TextStyle Figures = TextStyle.OnBadge.Sized(38);
    private static readonly AnimatorController Flash = UIMotions.Bump(GUIAnimation.Flash);

    /// <summary>
    /// One instance serves all six prefabs, so a change here reaches every kind of icon. The text
    /// colours are theme colours blended towards white, 0.55 of the way for friends and 0.5 for
    /// enemies.
    /// </summary>
    private static readonly IconGUI_Lib Shared = new()
    {
        PositionOffset = new(0, 20, 12),
        HudSortOrderEnd = SortOrder.Message,
        LateralOffset = 66,
        LateralOffsetAnimTime = 0.2f,
        CityIcon = CommonIcons.City,
        StrongholdIcon = MapIcons.Stronghold,
        BorderIcon = MapIcons.Fort,
        TreasureIcon = CommonIcons.Chest,
        RuinIcon = MapIcons.Ruin,
        MineFoodIcon = CommonIcons.Food,
        MineIronIcon = CommonIcons.Silver,
        MineLenyaIcon = CommonIcons.Lenya,
        MineStoneIcon = CommonIcons.Stone,
        MineGoldIcon = CommonIcons.Gold,
        HeroIcon = CommonIcons.Crown,
        PawnIcon = CommonIcons.Army,
        ArmyTextLargeSize = 40,
        ArmyTextLargePos = new(0, PowerY, 0),
        ArmyTextSmallSize = 36,
        ArmyTextSmallPos = new(0, PowerY, 0),
        FriendlyArmyTextColor = Color.Lerp(Theme.Good, Color.White, 0.55f),
        EnemyArmyTextColor = Color.Lerp(Theme.Bad, Color.White, 0.5f),
        NeutralIconColor = Color.Hex(0xCFC8B8),
    };

    public static void Fill(MapGUILibrary library)
    {
        library.CityIconPrefab = Template("CityIcon");
        library.BorderIconPrefab = Template("BorderIcon");
        library.OtherIconPrefab = Template("OtherIcon");
        library.MineIconPrefab = Template("MineIcon", AddMineMarks);
        library.HeroIconPrefab = Template("HeroIcon");
        library.RoamerIconPrefab = Template("RoamerIcon");

        (library.CityIcon, library.StrongholdIcon) = (Shared.CityIcon, Shared.StrongholdIcon);
        (library.BorderIcon, library.TreasureIcon) = (Shared.BorderIcon, Shared.TreasureIcon);
        (library.HeroIcon, library.OtherIcon) = (Shared.HeroIcon, Shared.RuinIcon);
        (library.MineGoldIcon, library.MineFoodIcon) = (Shared.MineGoldIcon, Shared.MineFoodIcon);
        (library.MineSilverIcon, library.MineLenyaIcon) = (Shared.MineIronIcon, Shared.MineLenyaIcon);
        library.MineStoneIcon = Shared.MineStoneIcon;
    }

    private static Entity Template(string name, Action<IconGUI, Node>? addMarks = null)
    {
        // 120 units at a scale of 0.54 show as about 65. Sizes and positions inside the template
        // are in the unscaled units.
        var root = Layout.Template(name).Size(Diameter).Scaled(Scale);
        var icon = root.Add<IconGUI>(part => part.lib = Shared);

        // It has to stay on while hidden, to notice when it comes into view again.
        icon.IconVisibility = root.Faded(switchesOff: false);
        // The moving part is a child of the root, so the icon can be shifted and animated while
        // the root, with its IconGUI and its fade, stays where the map put it.
        var body = root.Group("Body").Size(Diameter);
        icon.Position = body.Add<AnimatedTransform>();
        icon.Margin = body.Image("Rim", Skin.MapPin).Fill();
        body.Image("Face", Skin.MapPinFace).Fill();
        // No sprite yet: the IconGUI gets the empty image to fill. At 0.82 its 96 units come to
        // about 79, well inside the pin of 120.
        icon.Icon = body.Group("Picture").Scaled(0.82f).Icon(null, 96);

        // Held, the number and the countdown say what they count; clicked, they and the rest of the icon are the map's.
        icon.ArmyPowerBG = Pill(body, "Power", 84, Theme.PanelTop).At(0, PowerY).ExplainedOverMap(ToolTip.ID.ArmyPower);
        // Best fit is off so that the text keeps the size it is given, such as the 40 and 36 in
        // the shared settings.
        icon.ArmyPowerText = body.Label("", Figures).OneLine().Size(96, 56).Set(text => text.BestFit = false);
        (icon.BuildingsTextBG, icon.BuildingsText) = Countdown(body, CommonIcons.Hammer, Theme.Slate);
        (icon.SpawnerTextBG, icon.SpawnerText) = Countdown(
            body,
            CommonIcons.Warning,
            Theme.RedInk,
            ToolTip.ID.NextRaid
        );

        // Centred at -98 and 20 high, the bar starts at -88, two units under the power pill.
        var moves = body.StepBar("Moves", Theme.Good, 100, 20).At(0, PowerY - 36).Off();
        (icon.MovesBar, icon.MovesBarAnim) = (moves, moves.Animated(Flash));
        addMarks?.Invoke(icon, body);
        return root;
    }

    private static Node<UIImage> Pill(Node body, string name, float width, Color color) =>
        body.Image(name, Skin.Pill).Size(width, 48).Tint(color).Holding(pill => pill.Image("Rim", Skin.PillRim).Fill());

    /// <summary>
    /// Returns the badge and its label apart, so that the badge can be switched as a whole and the
    /// label rewritten. Both countdowns sit at the same spot above the pin and start switched off.
    /// Without a tip ID the badge gets no explanation, as with the hammer.
    /// </summary>
    private static (UIImage Badge, UIText Turns) Countdown(
        Node body,
        Sprite sign,
        Color color,
        ToolTip.ID? explained = null
    )
    {
        var badge = Pill(body, sign.Name, 96, color).At(0, 70).Off();
        if (explained is ToolTip.ID tip)
            badge.ExplainedOverMap(tip);
        badge.Icon(sign, 40).At(Anchor.Left, 8);
        return (badge, badge.Label("", Figures.Sized(36)).OneLine().Fill(46, -4, 8, -4));
    }

    private static void AddMineMarks(IconGUI icon, Node body)
    {
        icon.Pillaged = body.Icon(MapIcons.Fire, 72).At(42, 34).Off();
        (icon.Pops2BG, icon.Pops2) = Workers(body, 2);
        (icon.Pops4BG, icon.Pops4) = Workers(body, 4);
    }

    /// <summary>
    /// The pill grows with the places: 2 give 68 units and 4 give 124. It is centred where the
    /// power pill is, so the two cover each other if both are on.
    /// </summary>
    private static (Entity Holder, Entity[] Marks) Workers(Node body, int places)
    {
        const float Pitch = 28;
        var holder = body.Image($"Workers{places}", Skin.Pill)
            .Size(places * Pitch + 12, 36)
            .At(0, PowerY)
            .Tint(Theme.Night);
        var marks = new Entity[places];
        for (int i = 0; i < places; i++)
        {
            var place = holder.Image("Place", Skin.Circle).Size(22).Tint(Theme.Slate);
            // The array holds the green inner dots and not the slate places, so switching a mark
            // off leaves an empty place visible.
            marks[i] = place.Image("Worker", Skin.Circle).Fill().Tint(Theme.Good);
        }
        return (holder.InRow(Pitch).Off(), marks);
    }
}
