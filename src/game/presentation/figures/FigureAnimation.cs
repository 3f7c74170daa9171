namespace Vellmarch.Presentation;

/// <summary>The names that every figure's animator answers to.</summary>
public static class FigureAnimation
{
    public const string IdleState = "idle";

    public const string Move = "move";
    public const string Attack = "attack";

    /// <summary>Optional: a figure without this trigger casts with its attack.</summary>
    public const string Cast = "cast";
    public const string Die = "die";

    public const string WalkSpeed = "WalkSpeed";
    public const string IdleSpeed = "IdleSpeed";
    public const string AttackSpeed = "AttackSpeed";
    public const string DieSpeed = "DieSpeed";
}
