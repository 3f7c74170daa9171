/*
 * Takes one action of a state machine through its six phases and checks which calls arrive, in
 * what order, and where the machine ends up. The machine's routines call a listener component,
 * which writes each phase into a static list that the test reads back. An action has to be
 * prepared before it can be executed, so the test tries the wrong order first and the right one
 * after it.
 */
namespace Vellmarch.Tests.Game.MapPlay;

/// <summary>The authored state machine that nothing in the game drives yet.</summary>
public sealed class StateMachineTests : HostedTest
{
    private static readonly List<string> Heard = [];

    /// <summary>
    /// xUnit builds a new instance for each test, but the static list outlives it and has to be
    /// emptied here.
    /// </summary>
    public StateMachineTests() => Heard.Clear();

    [Fact]
    public void AnActionIsPreparedThenExecutedInPhaseOrderAndLeadsToItsFinalState()
    {
        var entity = new Entity("Machine");
        var (listener, bystander) = (entity.Add<Listener>(), entity.Add<Bystander>());
        // The bystander implements none of the phase interfaces and stands first, so the machine
        // has to pass over it and still reach the listener.
        List<Component> both = [bystander, listener];
        var move = new StateMachine.Action
        {
            Type = MachineStateAction.Pawn_Selected_Move,
            BeforePrepare = both,
            Prepare = both,
            AfterPrepare = both,
            BeforeExecute = both,
            Execute = both,
            AfterExecute = both,
            FinalState = MachineStateAction.Pawn_Deselected,
        };
        var machine = entity.Add<StateMachine>(machine =>
            machine.States = [
                new() { Type = MachineStateAction.Pawn_Selected, Actions = [move] },
                new() { Type = MachineStateAction.Pawn_Deselected },
            ]
        );
        Host.Step();
        Assert.Equal(MachineStateAction.Pawn_Selected, machine.MachineStateAction);

        // Neither call may reach the listener: the move is not prepared yet, and the selected
        // state has no swap action.
        Run(machine.ExecuteAction(MachineStateAction.Pawn_Selected_Move));
        Run(machine.PrepareAction(MachineStateAction.Pawn_Selected_SwapUnit));
        Assert.Empty(Heard);

        Run(machine.PrepareAction(MachineStateAction.Pawn_Selected_Move));
        Assert.Equal(MachineStateAction.Pawn_Selected_Move, machine.MachineStateAction);
        Run(machine.ExecuteAction(MachineStateAction.Pawn_Selected_Move));

        Assert.Equal(
            "before prepare, prepare, after prepare, before execute, execute, after execute",
            string.Join(", ", Heard)
        );
        Assert.Equal(
            (MachineStateAction.Pawn_Deselected, MachineStateAction.Pawn_Deselected),
            (machine.CurrentState!.Type, machine.MachineStateAction)
        );
    }

    private void Run(IEnumerator<Wait> routine)
    {
        var running = Routines.Run(routine);
        Host.StepUntil(() => !Routines.IsRunning(running));
    }

    private sealed class Bystander : Component;

    private sealed class Listener
        : Component,
            IBeforePrepareAction,
            IPrepareAction,
            IAfterPrepareAction,
            IBeforeExecuteAction,
            IExecuteAction,
            IAfterExecuteAction
    {
        public IEnumerator<Wait> BeforePrepareAction() => Hear("before prepare");

        public void PrepareAction() => Heard.Add("prepare");

        public IEnumerator<Wait> AfterPrepareAction() => Hear("after prepare");

        public IEnumerator<Wait> BeforeExecuteAction() => Hear("before execute");

        public void ExecuteAction() => Heard.Add("execute");

        public IEnumerator<Wait> AfterExecuteAction() => Hear("after execute");

        private static IEnumerator<Wait> Hear(string phase)
        {
            // The wait comes before the entry, so if the machine did not wait for this routine,
            // "prepare" would be written ahead of "before prepare".
            yield return Wait.Frame;
            Heard.Add(phase);
        }
    }
}
