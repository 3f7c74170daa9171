namespace Vellmarch.Engine;

/// <summary>A load or unload that was asked for. It is carried out at the start of the next frame.</summary>
public sealed class SceneOperation
{
    private readonly Action _work;

    internal SceneOperation(Action work) => _work = work;

    public bool IsDone { get; private set; }

    internal void CarryOut()
    {
        try
        {
            _work();
        }
        catch (Exception exception) when (Log.SurvivesFaults)
        {
            Log.Fault(exception);
        }
        IsDone = true;
    }
}
