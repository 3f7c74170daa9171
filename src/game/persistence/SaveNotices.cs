namespace Vellmarch.Persistence;

/// <summary>Holds notices until the interface can show them: many arise before any text is loaded.</summary>
public static class SaveNotices
{
    private static Queue<SaveNotice>? _waiting;

    /// <summary>A notice that is already waiting is not queued again.</summary>
    public static void Post(SaveNotice notice)
    {
        _waiting ??= [];
        if (!_waiting.Contains(notice))
            _waiting.Enqueue(notice);
    }

    public static bool TryTake(out SaveNotice notice)
    {
        notice = default;
        return _waiting != null && _waiting.TryDequeue(out notice);
    }
}
