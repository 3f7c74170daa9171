namespace Vellmarch.MapPlay;

/// <summary>Awaited by a <see cref="StateMachine"/> before it takes up an action.</summary>
public interface IBeforePrepareAction
{
    IEnumerator<Wait> BeforePrepareAction();
}
