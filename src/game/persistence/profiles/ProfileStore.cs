namespace Vellmarch.Persistence;

/// <summary>
/// A record that is read once, lives in memory and is written whenever the game may be about to end. Nothing is written
/// before the file has been read, nor over a file that could not be.
/// </summary>
public abstract class ProfileStore : Component
{
    public string SavePath = "Save/";

    private bool _isFileInTheWay;

    public bool IsLoaded { get; private set; }

    public void LoadFromFile()
    {
        _isFileInTheWay = false;
        if (!TryLoad())
            ResetProgression();
        IsLoaded = true;
    }

    public void SaveToFile()
    {
        if (IsLoaded && (_isFileInTheWay || !TrySave()))
            Notices.Post(Notices.Kind.SaveFailed);
    }

    /// <summary>Starts afresh in memory; the file follows at the next save.</summary>
    public abstract void ResetProgression();

    protected abstract bool TryLoad();

    protected abstract bool TrySave();

    protected override void OnWake() => SavePath = SaveFiles.PrepareFolder();

    protected override void OnAppPause(bool paused) => SaveToFile();

    protected override void OnAppQuit() => SaveToFile();

    protected override void OnDestroyed() => SaveToFile();

    /// <summary>None when there is no such file, or when it was damaged and has been set aside.</summary>
    protected T? Read<T>(string fileName)
        where T : class, ISavedRecord
    {
        string path = SavePath + fileName;
        if (!File.Exists(path))
            return null;

        var record = SaveFiles.Read<T>(path);
        if (record == null)
        {
            _isFileInTheWay = !Storage.SetAside(path);
            Notices.Post(Notices.Kind.ProfileDamaged);
        }
        return record;
    }
}
