namespace Vellmarch.Engine;

/// <summary>What a look into the data folder found under one name.</summary>
public enum Found
{
    /// <summary>No file: a new player, or one who never changed this.</summary>
    Nothing,

    /// <summary>A regular file of a plausible size, read whole.</summary>
    Contents,

    /// <summary>A pipe, a device, or more bytes than any real file: set it aside like a file that does not decode.</summary>
    Damaged,

    /// <summary>
    /// The player may not read it, the disk failed, or a folder has taken its name. Nothing of it is known, so it is
    /// neither used, nor set aside, nor written over.
    /// </summary>
    Unreadable,
}

/// <param name="Why">For the log, when nothing was read.</param>
public readonly record struct StoredFile(Found Found, byte[] Bytes, string Why)
{
    internal static StoredFile Nothing => new(Found.Nothing, [], "");

    internal static StoredFile Damaged(string why) => new(Found.Damaged, [], why);

    internal static StoredFile Unreadable(string why) => new(Found.Unreadable, [], why);
}
