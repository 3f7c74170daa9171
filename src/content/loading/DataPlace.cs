namespace Vellmarch.Content;

/// <summary>A line of a data file. A loaded record's property of this type is set to where the record begins.</summary>
public readonly record struct DataPlace(string File, long Line)
{
    public ContentException Fault(string problem) => new(File, Line, problem);
}
