namespace Vellmarch.MapPlay;

/// <summary>Awaited by a <see cref="StateMachine"/> once an action is prepared.</summary>
public interface IAfterPrepareAction
{
    IEnumerator<Wait> AfterPrepareAction();
}
