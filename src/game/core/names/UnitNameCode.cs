namespace Vellmarch.Core;

/// <summary>A unit's name as indexes into the name lists. Saves hold it packed, two decimal digits to a part.</summary>
public readonly record struct UnitNameCode(int Prefix, int Name, int Suffix)
{
    public const int NoPart = 99;

    /// <summary>The prefix that every band earns with its first level.</summary>
    public const int RankPrefix = 98;

    private const int PartSize = 100;

    public int Packed => (Prefix * PartSize + Name) * PartSize + Suffix;

    public static UnitNameCode Unpack(int code) =>
        new(code / (PartSize * PartSize), code / PartSize % PartSize, code % PartSize);
}
