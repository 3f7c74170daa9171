namespace Vellmarch.Persistence;

// A change is written a moment after it is made, on a thread of its own, since a flush to the disk can take longer than
// a frame; whatever may end the game writes at once, after the write under way.
public abstract partial class ProfileStore
{
    /// <summary>The most progress that a crash can cost, and how seldom an unchanged record is encoded to tell.</summary>
    private const float SecondsBetweenChecks = 2;

    /// <summary>The record as the file holds it, encoded; none until it is known to be there.</summary>
    private byte[]? _onDisk;

    /// <summary>What the disk last refused: it is tried again when the record changes, or at the next ending.</summary>
    private byte[]? _refused;

    private float _nextCheck;
    private Task<Exception?>? _writing;
    private byte[]? _beingWritten;

    /// <summary>Writes the record now if it differs from the file, and says so when it cannot.</summary>
    public void SaveToFile()
    {
        TakeBackgroundWrite(waiting: true);
        if (!IsLoaded || IsHeldBack)
            return;
        if (_isFileInTheWay)
        {
            Notices.Post(Notices.Kind.SaveFailed);
            return;
        }
        var encoded = Encode();
        if (!IsWritePending && IsSame(encoded, _onDisk))
            return;
        if (TrySave())
            (_onDisk, _refused) = (encoded, null);
        else
            Refuse(encoded);
    }

    /// <summary>The files that a write in the background puts on the disk, the record's first.</summary>
    protected virtual (string Path, byte[] Contents)[] FilesOf(byte[] record) => [(RecordPath, record)];

    private void WriteChangesInTheBackground()
    {
        TakeBackgroundWrite(waiting: false);
        if (!IsLoaded || IsHeldBack || _isFileInTheWay || _writing != null || Clock.UnscaledTime < _nextCheck)
            return;
        _nextCheck = Clock.UnscaledTime + SecondsBetweenChecks;
        var encoded = Encode();
        if (encoded == null || IsWritePending || IsSame(encoded, _onDisk) || IsSame(encoded, _refused))
            return;
        (_writing, _beingWritten) = (WriteInTheBackground(FilesOf(encoded)), encoded);
    }

    /// <summary>
    /// A method of its own: the files caught by a lambda in the check above would be kept in an object made at every
    /// check, which runs every frame.
    /// </summary>
    private static Task<Exception?> WriteInTheBackground((string Path, byte[] Contents)[] files) =>
        Task.Run(() => Write(files));

    /// <summary>Takes note of how the write in the background went, once it is over or after waiting for it.</summary>
    private void TakeBackgroundWrite(bool waiting)
    {
        if (_writing == null || !(waiting || _writing.IsCompleted))
            return;
        var (fault, encoded) = (_writing.Result, _beingWritten);
        (_writing, _beingWritten) = (null, null);
        if (fault == null)
        {
            (_onDisk, _refused) = (encoded, null);
            return;
        }
        Log.Error($"Could not write {RecordPath}: {fault.Message}");
        Refuse(encoded);
    }

    /// <summary>Runs away from the game's thread, so it touches nothing but the files.</summary>
    private static Exception? Write((string Path, byte[] Contents)[] files)
    {
        try
        {
            Storage.WriteAll(files);
            return null;
        }
        catch (Exception exception) when (Storage.IsFileError(exception))
        {
            return exception;
        }
    }

    private void Refuse(byte[]? encoded)
    {
        _refused = encoded;
        Notices.Post(Notices.Kind.SaveFailed);
    }

    /// <summary>None when the record would not be read back; writing it then fails, and says why.</summary>
    private byte[]? Encode()
    {
        try
        {
            Record.Check();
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
