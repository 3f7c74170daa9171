using System.Runtime.CompilerServices;

namespace Vellmarch.Tools;

/// <summary>
/// Plays any host as a person would, with the pointer and the keys alone. It waits a little for a control to come into
/// reach, and fails when it stays hidden, covered, locked or off the screen.
/// </summary>
public sealed class Pilot(Host host)
{
    private const float PatienceSeconds = 3;
    private const float LeastVisibleAlpha = 0.5f;
    private const int DragSteps = 8;

    // Across a box, from the middle outward.
    private static readonly float[] AimFractions = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    public Host Host => host;

    /// <summary>The length of a frame. Longer frames pass game time faster.</summary>
    public float FrameSeconds { get; set; } = 1f / 60;

    public void WaitFrames(int frames = 1) => host.StepFrames(frames, FrameSeconds);

    public void WaitSeconds(float seconds) => host.StepSeconds(seconds, FrameSeconds);

    public void WaitUntil(
        Func<bool> condition,
        float limitSeconds = 60,
        [CallerArgumentExpression(nameof(condition))] string awaited = ""
    ) => host.StepUntil(condition, limitSeconds, FrameSeconds, awaited);

    /// <summary>The visible element whose path ends like this, such as "Options/Back". Of several, the frontmost control.</summary>
    public Entity Find(string pathEnd)
    {
        Entity? Search() =>
            Canvas
                .All.SelectMany(canvas => canvas.GetAllInChildren<UIRect>())
                .Select(rect => rect.Entity)
                .OrderBy(entity => entity.Has<UIControl>())
                .LastOrDefault(entity =>
                    IsVisible(entity) && $"/{entity.Path}".EndsWith($"/{pathEnd}", StringComparison.Ordinal)
                );

        WaitUntil(() => Search() != null, PatienceSeconds, $"a visible element named {pathEnd}");
        return Search()!;
    }

    /// <summary>Whether a player could click it now.</summary>
    public bool CanClick(Component control) => ObstacleTo(control.Entity, mustBeUsable: true, out _) == null;

    public void MoveTo(Vector2 point)
    {
        InputFeed.MovePointer(point);
        Deliver();
    }

    public void Hover(Entity element) => MoveTo(Reach(element, mustBeUsable: false));

    public void Click(string pathEnd) => Click(Find(pathEnd));

    public void Click(Component control) => Click(control.Entity);

    public void Click(Entity element) => Click(Reach(element, mustBeUsable: true));

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Presses and keeps the button down until <see cref="Release"/>. The control need not be usable.</summary>
    public void Press(Entity element) => Press(Reach(element, mustBeUsable: false));

    public void Press(Vector2 point)
    {
        MoveTo(point);
        InputFeed.SetButton(true);
        Deliver();
    }

    public void Release()
    {
        InputFeed.SetButton(false);
        Deliver();
    }

    /// <summary>Presses, waits, does something while the button is still down, and releases.</summary>
    public void Hold(Entity element, float seconds, Action? whileHeld = null)
    {
        Press(element);
        WaitSeconds(seconds);
        whileHeld?.Invoke();
        Release();
    }

    /// <summary>The target needs to be in reach only once the drag has begun, as drop areas appear then.</summary>
    public void Drag(Entity source, Entity target)
    {
        Press(source);
        GlideTo(target.Require<UIRect>().ScreenBox.Center);
        MoveTo(Reach(target, mustBeUsable: false, mustBeVisible: false));
        Release();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        GlideTo(to);
        Release();
    }

    /// <summary>Moves the pointer over several frames.</summary>
    public void GlideTo(Vector2 point)
    {
        var start = Controls.Pointer;
        for (var step = 1; step <= DragSteps; step++)
            MoveTo(Vector2.Lerp(start, point, (float)step / DragSteps));
    }

    public void Slide(UISlider slider, float value)
    {
        var from = Reach(slider.Entity, mustBeUsable: true);
        var fraction = Maths.InverseLerp(slider.MinValue, slider.MaxValue, value);
        Drag(from, slider.Rect.ScreenBox.At(new Vector2(fraction, 0.5f)));
    }

    public void PressKey(Key key, float heldSeconds = 0)
    {
        InputFeed.SetKey(key, true);
        Deliver();
        WaitSeconds(heldSeconds);
        InputFeed.SetKey(key, false);
        Deliver();
    }

    public void Type(string text)
    {
        InputFeed.Type(text);
        Deliver();
    }

    public void TurnWheel(float notches)
    {
        InputFeed.TurnWheel(notches);
        Deliver();
    }

    private static bool IsVisible(Entity element) =>
        element.IsActive && CanvasGroup.AlphaAt(element) >= LeastVisibleAlpha;

    private static string? ObstacleTo(Entity element, bool mustBeUsable, out Vector2 point, bool mustBeVisible = true)
    {
        point = default;
        if (element == null || !element.IsActive)
            return "it is switched off";
        if (mustBeVisible && !IsVisible(element))
            return "it is faded out";
        var control = element.Get<UIControl>();
        if (mustBeUsable && control != null && !control.IsUsable)
            return "it is not interactable";
        var box = element.Require<UIRect>().ScreenBox;
        foreach (var aim in AimFractions.SelectMany(y => AimFractions.Select(x => box.At(new Vector2(x, y)))))
        {
            point = aim;
            if (Area.Screen.Contains(aim) && Lands(aim, element))
                return null;
        }
        if (!Area.Screen.Contains(box.Center))
            return "it is off the screen";
        var cover = Canvas.HitTest(box.Center);
        return cover != null ? $"{cover.Path} is in the way" : "it takes no ray casts";
    }

    // A hit on a control inside the element would go to that control instead.
    private static bool Lands(Vector2 point, Entity element)
    {
        var hit = Canvas.HitTest(point);
        if (hit == null || !hit.IsWithin(element))
            return false;
        var taker = hit.GetInParents<UIControl>();
        return taker == null || !element.Has<UIControl>() || taker.Entity == element;
    }

    /// <summary>Waits until the element can be hit and has stopped moving, and returns where.</summary>
    private Vector2 Reach(Entity element, bool mustBeUsable, bool mustBeVisible = true)
    {
        Vector2? before = null;
        for (var waited = 0f; ; waited += FrameSeconds)
        {
            var obstacle = ObstacleTo(element, mustBeUsable, out var point, mustBeVisible);
            var isOutOfPatience = waited > PatienceSeconds;
            if (obstacle == null && (isOutOfPatience || (before is { } last && Vector2.Distance(last, point) < 1)))
                return point;
            if (isOutOfPatience)
                throw new PilotException($"Cannot reach {element.Path}: {obstacle}.");
            before = obstacle == null ? point : null;
            WaitFrames();
        }
    }

    private void Deliver()
    {
        do WaitFrames();
        while (!InputFeed.IsDrained);
    }
}
