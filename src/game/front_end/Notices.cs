namespace Vellmarch.FrontEnd;

/// <summary>Tells the player, over whatever is showing, that saving or loading went wrong. Play goes on meanwhile.</summary>
public sealed class Notices : Component
{
    private const float SecondsShown = 10;

    // Static, since a file can be found damaged before there is a panel or a text to say so with.
    private static List<Kind>? _waiting;

    public GUIVisibility Visibility = null!;

    public UIText Message = null!;

    /// <summary>One text a kind of notice, in the order of <see cref="Kind"/>.</summary>
    public List<int> Texts = [];

    private float _hideTime;

    public enum Kind
    {
        SaveFailed,
        GameDamaged,
        ProfileDamaged,
        MapFailed,
        SettingsDamaged,
        FileUnreadable,
    }

    /// <summary>The notice on show, then those that wait their turn.</summary>
    public static IReadOnlyList<Kind> Pending => _waiting ?? (IReadOnlyList<Kind>)[];

    private bool IsShowing => _hideTime > 0;

    /// <summary>May be called at any time. A notice that is still pending is not repeated.</summary>
    public static void Post(Kind kind)
    {
        _waiting ??= [];
        if (!_waiting.Contains(kind))
            _waiting.Add(kind);
    }

    /// <summary>The preferences are read before any game object exists, so they are only announced now.</summary>
    protected override void OnWake()
    {
        if (Prefs.TakeSetAside())
            Post(Kind.SettingsDamaged);
        if (Prefs.TakeUnreadable())
            Post(Kind.FileUnreadable);
    }

    public void Dismiss()
    {
        if (!IsShowing)
            return;
        _hideTime = 0;
        _waiting!.RemoveAt(0);
        Visibility.Refresh(false, false);
    }

    protected override void OnFrame()
    {
        if (IsShowing)
        {
            if (Clock.UnscaledTime >= _hideTime)
                Dismiss();
        }
        else if (_waiting is [var next, ..] && LocalizationLibrary.self != null)
        {
            Message.Text = LocalizationLibrary.self.GetLocalizedString(Texts[(int)next]);
            Visibility.Refresh(true, false);
            _hideTime = Clock.UnscaledTime + SecondsShown;
        }
    }
}
