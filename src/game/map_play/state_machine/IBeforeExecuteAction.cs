namespace Vellmarch.MapPlay;

/// <summary>Awaited by a <see cref="StateMachine"/> before it executes the prepared action.</summary>
public interface IBeforeExecuteAction
{
    IEnumerator<Wait> BeforeExecuteAction();
}
