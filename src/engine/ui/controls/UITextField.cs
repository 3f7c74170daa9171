/*
 * Edits the label's text in place: Label.Text is the only store, and _caret counts the characters
 * before the caret. OnPointerDown starts editing, OnFrame applies typed characters and editing
 * keys while it lasts, and EndEditing stops it and raises EditEnded. Typing and deleting go
 * through the Text setter, so Changed is raised for each single change. Label must be set before
 * the field is used.
 */
namespace Vellmarch.Engine;

/// <summary>One line of typed text. A click gives it the keyboard; Enter, Escape or a click elsewhere takes it away.</summary>
public sealed class UITextField : UIControl
{
    private const float BlinkSeconds = 1;
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.04f;

    private static readonly Key[] EditingKeys = [Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home, Key.End];

    /// <summary>Left-aligned and not wrapped.</summary>
    public UIText Label = null!;

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public UIGraphic? Placeholder;

    /// <summary>A child of the label.</summary>
    public UIGraphic? Caret;
    public int MaxLength = int.MaxValue;
    public Action<string>? Changed;
    public Action<string>? EditEnded;

    private int _caret;
    private float _lastEditTime;
    private float _nextRepeatTime;

    public string Text
    {
        get => Label.Text;
        set
        {
            if (value == Label.Text)
                return;
            Label.Text = value;
            // A shorter text may end before the caret, which would make the next Insert or CaretX
            // throw.
            _caret = Math.Min(_caret, value.Length);
            Changed?.Invoke(value);
        }
    }

    public bool IsEditing { get; private set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsUsable)
            return;
        var x = Label.Rect.ToLocal(pointer.Position).X;
        // One more place than there are characters, so that a click can also land after the last;
        // an empty text gives 0.
        _caret = Enumerable.Range(0, Text.Length + 1).MinBy(place => MathF.Abs(CaretX(place) - x));
        (IsEditing, _lastEditTime) = (true, Clock.UnscaledTime);
    }

    internal override (Vector2 Tone, float Sink) Present()
    {
        if (Placeholder != null)
            Placeholder.Enabled = Text.Length == 0 && !IsEditing;
        if (Caret != null)
        {
            // Counted from the last edit, so the caret stays visible for half a second after each
            // keystroke.
            Caret.Enabled = IsEditing && (Clock.UnscaledTime - _lastEditTime) % BlinkSeconds < BlinkSeconds / 2;
            if (Caret.Enabled)
                Caret.Entity.LocalPosition = new Vector3(CaretX(_caret), Label.Rect.Box.Center.Y, 0);
        }
        return base.Present();
    }

    protected override void OnFrame()
    {
        if (!IsEditing)
            return;
        // Input is applied before the checks for ending, so characters typed in the same frame as
        // Enter still reach EditEnded. Escape keeps the text as well.
        Insert(Controls.Typed);
        foreach (var key in EditingKeys)
        {
            if (Strikes(key))
                Edit(key);
        }
        var clickedAway = Controls.PointerPressed && !UIEvents.IsHovering(Entity);
        if (clickedAway || !IsUsable || Controls.WasPressed(Key.Enter) || Controls.WasPressed(Key.Escape))
            EndEditing();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        EndEditing();
    }

    private void EndEditing()
    {
        if (!IsEditing)
            return;
        // Cleared first, so that a handler which deactivates the field does not raise EditEnded a
        // second time.
        IsEditing = false;
        EditEnded?.Invoke(Text);
    }

    private bool Strikes(Key key)
    {
        var isFirst = Controls.WasPressed(key);
        if (!isFirst && !(Controls.IsHeld(key) && Clock.UnscaledTime >= _nextRepeatTime))
            return false;
        _lastEditTime = Clock.UnscaledTime;
        // A key strikes at once when pressed, again after 0.4 seconds, then every 0.04 while held.
        // All editing keys share this one time.
        _nextRepeatTime = _lastEditTime + (isFirst ? RepeatDelay : RepeatInterval);
        return true;
    }

    // Surrogates are refused so that the caret can never stand inside a character.
    private void Insert(string typed)
    {
        foreach (var character in typed)
        {
            if (char.IsControl(character) || char.IsSurrogate(character) || Text.Length >= MaxLength)
                continue;
            _lastEditTime = Clock.UnscaledTime;
            // With the caret at 1 in "ab", typing x gives "axb" and moves the caret to 2.
            Text = Text.Insert(_caret++, character.ToString());
        }
    }

    private void Edit(Key key)
    {
        if (key == Key.Backspace && _caret > 0)
            Text = Text.Remove(--_caret, 1);
        else if (key == Key.Delete && _caret < Text.Length)
            Text = Text.Remove(_caret, 1);
        _caret = key switch
        {
            Key.Left => Math.Max(0, _caret - 1),
            Key.Right => Math.Min(Text.Length, _caret + 1),
            Key.Home => 0,
            Key.End => Text.Length,
            _ => _caret,
        };
    }

    /// <summary>
    /// Measures the text before the place from the label's left edge, which is why the label must
    /// be left-aligned and unwrapped.
    /// </summary>
    private float CaretX(int place) =>
        Label.Rect.Box.Min.X + (Label.Font ?? Font.Default).Measure(Text[..place], Label.Face, Label.FittedSize);
}
