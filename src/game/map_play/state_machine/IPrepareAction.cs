namespace Vellmarch.MapPlay;

/// <summary>Told by a <see cref="StateMachine"/> that it has taken up an action.</summary>
public interface IPrepareAction
{
    void PrepareAction();
}
