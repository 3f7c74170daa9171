/*
 * Names one controller parameter, whose value is a float whatever its kind.
 */
namespace Vellmarch.Engine;

public sealed record AnimatorParameter(string Name, AnimatorParameter.Kinds Kind, float Default = 0)
{
    public enum Kinds
    {
        Bool,
        Int,
        Float,
        Trigger,
    }
}
