namespace Vellmarch.Persistence;

/// <summary>
/// A record that is read once, lives in memory, and is written a moment after it changes and whenever the game may be
/// about to end. Nothing is written before the file has been read, nor over a file that could not be.
/// </summary>
public abstract class ProfileStore : Component
{
    /// <summary>The most progress that a crash can cost, and how seldom an unchanged record is encoded to tell.</summary>
    private const float SecondsBetweenChecks = 2;

    public string SavePath = "Save/";

    private bool _isFileInTheWay;

    /// <summary>The record as the file holds it, encoded; none until it is known to be there.</summary>
    private byte[]? _onDisk;

    /// <summary>What the disk last refused: it is tried again when the record changes, or at the next ending.</summary>
    private byte[]? _refused;

    private float _nextCheck;

    public bool IsLoaded { get; private set; }

    /// <summary>What <see cref="TrySave"/> writes.</summary>
    protected abstract ISavedRecord Record { get; }

    /// <summary>Whether the file needs writing although the record is as it was read.</summary>
    protected virtual bool IsWritePending => false;

    /// <summary>Whether the record in memory is not the one to keep for now.</summary>
    protected virtual bool IsHeldBack => false;

    public void LoadFromFile()
    {
        _isFileInTheWay = false;
        bool isStored = TryLoad();
        if (!isStored)
            ResetProgression();
        (_onDisk, _refused) = (isStored ? Encode() : null, null);
        IsLoaded = true;
    }

    /// <summary>Writes the record if it differs from the file, and says so when it cannot.</summary>
    public void SaveToFile()
    {
        if (!IsLoaded || IsHeldBack)
            return;
        if (_isFileInTheWay)
            Notices.Post(Notices.Kind.SaveFailed);
        else
            SaveIfChanged(Encode());
    }

    /// <summary>Starts afresh in memory; the file follows at the next save.</summary>
    public abstract void ResetProgression();

    protected abstract bool TryLoad();

    protected abstract bool TrySave();

    protected override void OnWake() => SavePath = SaveFiles.PrepareFolder();

    /// <summary>Progress is on the disk a moment after it is made, so that a crash or a kill costs little of it.</summary>
    protected override void OnLateFrame()
    {
        if (!IsLoaded || IsHeldBack || _isFileInTheWay || Clock.UnscaledTime < _nextCheck)
            return;
        _nextCheck = Clock.UnscaledTime + SecondsBetweenChecks;
        var encoded = Encode();
        if (!IsSame(encoded, _refused))
            SaveIfChanged(encoded);
    }

    protected override void OnAppPause(bool paused) => SaveToFile();

    protected override void OnAppQuit() => SaveToFile();

    protected override void OnDestroyed() => SaveToFile();

    /// <summary>
    /// None when there is no such file, when it was damaged and has been set aside, or when it cannot be read; that
    /// one is left as it is, and nothing is written over it.
    /// </summary>
    protected T? Read<T>(string fileName)
        where T : class, ISavedRecord
    {
        string path = SavePath + fileName;
        var (record, found) = SaveFiles.Read<T>(path);
        if (found == Found.Damaged)
        {
            _isFileInTheWay = !Storage.SetAside(path);
            Notices.Post(Notices.Kind.ProfileDamaged);
        }
        else if (found == Found.Unreadable)
        {
            _isFileInTheWay = true;
            Notices.Post(Notices.Kind.FileUnreadable);
        }
        return record;
    }

    private void SaveIfChanged(byte[]? encoded)
    {
        if (!IsWritePending && encoded != null && IsSame(encoded, _onDisk))
            return;
        if (TrySave())
        {
            (_onDisk, _refused) = (encoded, null);
            return;
        }
        _refused = encoded;
        Notices.Post(Notices.Kind.SaveFailed);
    }

    /// <summary>None when the record cannot be encoded; writing it then fails, and says why.</summary>
    private byte[]? Encode()
    {
        try
        {
            return SaveWriter.Write(Record);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static bool IsSame(byte[]? one, byte[]? other) =>
        one != null && other != null && one.AsSpan().SequenceEqual(other);
}
