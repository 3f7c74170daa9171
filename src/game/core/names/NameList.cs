namespace Vellmarch.Core;

/// <summary>Hands out its names once each from a random start, then a spare list's, then its own at random.</summary>
public sealed class NameList : Component
{
    /// <summary>An object with the spare list.</summary>
    public Entity? GenericNames;
    public List<string> Names = [];

    private int StartIdx;
    private int NamesIdx;

    public bool HasMoreNames() => NamesIdx < Names.Count;

    public string GetName()
    {
        if (HasMoreNames())
            return Names[(StartIdx + NamesIdx++) % Names.Count];

        var spare = GenericNames != null ? GenericNames.Get<NameList>() : null;
        if (spare != null && spare.HasMoreNames())
            return spare.GetName();
        return Names.Count > 0 ? Names[Rng.Range(0, Names.Count)] : "";
    }

    protected override void OnWake()
    {
        StartIdx = Rng.Range(0, Names.Count);
        NamesIdx = 0;
    }
}
