/*
 * Builds conditions as a parameter name, a number to compare and whether equality is wanted, so
 * booleans become numbers: True("open") carries 1, False("open") carries 0, both with IsEqual
 * true.
 */
namespace Vellmarch.Engine;

/// <summary>A condition of a transition.</summary>
public readonly record struct When(string Parameter, float Value, bool IsEqual = true)
{
    public static When True(string parameter) => new(parameter, 1);

    public static When False(string parameter) => new(parameter, 0);

    /// <summary>Taking the transition clears the trigger.</summary>
    public static When Triggered(string parameter) => new(parameter, 1);

    public static When Is(string parameter, int value) => new(parameter, value);

    public static When IsNot(string parameter, int value) => new(parameter, value, IsEqual: false);
}
