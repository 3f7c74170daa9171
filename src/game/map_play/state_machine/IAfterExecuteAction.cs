namespace Vellmarch.MapPlay;

/// <summary>Awaited by a <see cref="StateMachine"/> before it enters the state that follows an action.</summary>
public interface IAfterExecuteAction
{
    IEnumerator<Wait> AfterExecuteAction();
}
