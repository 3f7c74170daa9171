namespace Vellmarch.MapPlay;

/// <summary>Carries out its share of the action that a <see cref="StateMachine"/> executes.</summary>
public interface IExecuteAction
{
    void ExecuteAction();
}
