namespace Vellmarch.Tools;

/// <summary>How a verb went, and the one line that it ends on.</summary>
public sealed record Outcome(bool Passed, string Summary);
