namespace Vellmarch.Persistence;

/// <summary>
/// A record that is read once, lives in memory, and is written a moment after it changes and whenever the game may be
/// about to end. Nothing is written before the file has been read, nor over a file that could not be.
/// </summary>
public abstract partial class ProfileStore : Component
{
    public string SavePath = "Save/";

    private bool _isFileInTheWay;

    public bool IsLoaded { get; private set; }

    /// <summary>What <see cref="TrySave"/> writes.</summary>
    protected abstract ISavedRecord Record { get; }

    /// <summary>Where <see cref="Record"/> is kept.</summary>
    protected abstract string RecordPath { get; }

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

    /// <summary>Starts afresh in memory; the file follows at the next save.</summary>
    public abstract void ResetProgression();

    protected abstract bool TryLoad();

    protected abstract bool TrySave();

    protected override void OnWake() => SavePath = SaveFiles.PrepareFolder();

    protected override void OnLateFrame() => WriteChangesInTheBackground();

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
}
