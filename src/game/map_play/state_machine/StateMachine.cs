/*
 * Moves between states by way of actions, in two routines that the caller runs in order:
 * `PrepareAction`, then `ExecuteAction` with the same key. Each phase goes through its own list of
 * components; the before and after phases are awaited one listener at a time, while the middle
 * phase runs without a pause.
 */
namespace Vellmarch.MapPlay;

/// <summary>Runs authored states and actions. An action is first prepared and then executed, notifying its listeners.</summary>
public class StateMachine : Component
{
    public class State
    {
        public string LabelDEBUG = "";
        public MachineStateAction Type;
        public List<Action> Actions = [];
    }

    /// <summary>A listed component that lacks the interface of its phase is passed over.</summary>
    public class Action
    {
        public string LabelDEBUG = "";
        public MachineStateAction Type;
        public List<Component> BeforePrepare = [];
        public List<Component> Prepare = [];
        public List<Component> AfterPrepare = [];
        public List<Component> BeforeExecute = [];
        public List<Component> Execute = [];
        public List<Component> AfterExecute = [];
        /// <summary>
        /// Key of the state to enter after execution. If no state has it, `CurrentState` stays as
        /// it was.
        /// </summary>
        public MachineStateAction FinalState;
    }

    public List<State> States = [];

    /// <summary>The key of the current state, or of the current action once one is prepared.</summary>
    public MachineStateAction MachineStateAction;
    public State? CurrentState;
    public Action? CurrentAction;

    /// <summary>
    /// The first listed state is the start. With an empty list there is no current state, and
    /// `PrepareAction` ends at once.
    /// </summary>
    protected override void OnWake() => Enter(States.FirstOrDefault());

    public IEnumerator<Wait> PrepareAction(MachineStateAction key)
    {
        var action = CurrentState?.Actions.Find(candidate => candidate.Type == key);
        if (action == null)
            yield break;

        foreach (var listener in action.BeforePrepare.OfType<IBeforePrepareAction>())
            yield return Wait.For(listener.BeforePrepareAction());

        // Set only after the waits above, so listeners there still see the previous key.
        CurrentAction = action;
        MachineStateAction = action.Type;
        foreach (var listener in action.Prepare.OfType<IPrepareAction>())
            listener.PrepareAction();

        foreach (var listener in action.AfterPrepare.OfType<IAfterPrepareAction>())
            yield return Wait.For(listener.AfterPrepareAction());
    }

    public IEnumerator<Wait> ExecuteAction(MachineStateAction key)
    {
        // Held in a local, so the whole run uses one action even if `CurrentAction` changes during
        // a wait. A key that does not match the prepared action does nothing.
        var action = CurrentAction;
        if (action == null || action.Type != key)
            yield break;

        foreach (var listener in action.BeforeExecute.OfType<IBeforeExecuteAction>())
            yield return Wait.For(listener.BeforeExecuteAction());

        foreach (var listener in action.Execute.OfType<IExecuteAction>())
            listener.ExecuteAction();

        foreach (var listener in action.AfterExecute.OfType<IAfterExecuteAction>())
            yield return Wait.For(listener.AfterExecuteAction());

        // Until this point `MachineStateAction` holds the action's key, unless something else
        // changes it during the waits.
        Enter(States.Find(state => state.Type == action.FinalState));
    }

    private void Enter(State? state)
    {
        if (state == null)
            return;

        CurrentState = state;
        MachineStateAction = state.Type;
    }
}
