namespace Vellmarch.Content;

/// <summary>The rows and captions that the menus share.</summary>
public static class MenuWidgets
{
    public const float RowPitch = 72;

    private const float RowHeight = 64;
    private const float ControlWidth = 328;
    private const float PageFade = 0.14f;

    public static readonly int[] MapSizes = [Txt.MenuSmall, Txt.MenuLarge];
    public static readonly int[] Difficulties = [Txt.MenuEasy, Txt.MenuNormal, Txt.MenuHard, Txt.MenuMerciless];

    /// <summary>A page or panel that the game fades in and out.</summary>
    public static Node<GUIVisibility> Page(this Node node, bool shown = false)
    {
        var page = node.Faded(shown, seconds: PageFade);
        return shown ? page : page.Off();
    }

    /// <summary>Lets a key do what a click on this button does, whenever a click could.</summary>
    public static Node<UIButton> Or(this Node<UIButton> button, Key key, bool waitsForTutorial = true)
    {
        button.Add<HotKey>(hotKey =>
            (hotKey.Key, hotKey.KeyCallback, hotKey.NeedsReach, hotKey.CheckTutorial) = (
                key,
                button.Part.Clicked,
                true,
                waitsForTutorial
            )
        );
        return button;
    }

    /// <summary>Gives a label the texts among which the game picks by number.</summary>
    /// <exception cref="ArgumentException">More texts than a label can list: the last ones would never show.</exception>
    public static Node<UIText> Listing(this Node<UIText> label, params int[] keys)
    {
        if (keys.Length > LocalizedMultipleTexts.Slots)
            throw new ArgumentException($"A label lists at most {LocalizedMultipleTexts.Slots} texts.", nameof(keys));
        int At(int slot) => slot < keys.Length ? keys[slot] : LocalizationLibrary.NoText;
        label.Add<LocalizedMultipleTexts>(list =>
            (list.Key_1, list.Key_2, list.Key_3, list.Key_4, list.Key_5) = (At(0), At(1), At(2), At(3), At(4))
        );
        return label;
    }

    /// <summary>A caption on a card; the node is the room for a control at its right end.</summary>
    public static Node SettingRow(this Node rows, string name, int caption, float width)
    {
        var row = rows.Card($"{name}Row").Size(width, RowHeight);
        row.Label(caption, TextStyle.Body.Sized(24), TextAlign.Left).Fill(24, 4, ControlWidth + 16, 4);
        return row.Group(name).AlongRight(ControlWidth, inset: 8, margin: 6);
    }

    /// <summary>A value between two arrows.</summary>
    public static (UIText Value, GUIVisibility Less, GUIVisibility More) Stepper(
        this Node room,
        Action<bool> step,
        params int[] texts
    )
    {
        room.Well("Well").Fill(26, 4, 26, 4);
        var value = room.Label("", TextStyle.Strong.Sized(24)).Fill(56, 0, 56, 0).Listing(texts);
        return (
            value,
            Arrow("Less", CommonIcons.ArrowLeft, Anchor.Left),
            Arrow("More", CommonIcons.ArrowRight, Anchor.Right)
        );

        GUIVisibility Arrow(string name, Sprite icon, Anchor end) =>
            room.RoundButton(name, icon, Handler.Bind(step, end == Anchor.Right)).Size(52).At(end).Page(shown: true);
    }

    public static void VolumeRows(this Node rows, VolumeSliders page, float width)
    {
        page.SoundSlider = Slider("Sound", Txt.MenuEffects, page.OnChangeSound);
        page.MusicSlider = Slider("Music", Txt.MenuMusic, page.OnChangeMusic);

        // The knob overhangs the track's ends, and the step that it stands at is written beside it.
        UISlider Slider(string name, int caption, Action<float> changed)
        {
            var room = rows.SettingRow(name, caption, width);
            var slider = room.Slider("Slider", VolumePreference.FullSteps, changed)
                .Size(ControlWidth - 104, 48)
                .At(Anchor.Left, 28);
            slider.Part.Readout = room.Label("0", TextStyle.Number.Sized(24)).OneLine().AlongRight(48).Part;
            return slider.Part;
        }
    }

    public static Node Numbered(this Node plaque, int number) =>
        plaque.Holding(face => face.Label($"{number}", TextStyle.Number.Sized(24).In(Theme.BrassLight)));
}
