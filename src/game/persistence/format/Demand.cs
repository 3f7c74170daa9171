using System.Diagnostics.CodeAnalysis;

namespace Vellmarch.Persistence;

/// <summary>States what a saved record must be like.</summary>
internal static class Demand
{
    public static void That([DoesNotReturnIf(false)] bool holds, string complaint)
    {
        if (!holds)
            throw new InvalidDataException(complaint);
    }
}
