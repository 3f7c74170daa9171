namespace Vellmarch.Tools;

/// <param name="Name">The file it replaces in the save folder.</param>
/// <param name="How">What was done to it, for the report of a failure.</param>
public sealed record DamagedFile(string Name, string How, byte[] Bytes);
