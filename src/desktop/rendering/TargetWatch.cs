namespace Vellmarch.Desktop;

/// <summary>
/// A portrait may be drawn for two frames and then frozen. A host that skips frames would miss it, so this notices when
/// cameras with targets, or the things in their layers, have just changed.
/// </summary>
internal sealed class TargetWatch
{
    private const int FramesOfInterest = 2;

    private int _lastSeen;
    private int _framesLeft;

    /// <summary>Call once a frame.</summary>
    public bool HasNews()
    {
        int seen = Fingerprint();
        _framesLeft = seen == _lastSeen ? Math.Max(_framesLeft - 1, 0) : FramesOfInterest;
        _lastSeen = seen;
        return _framesLeft > 0;
    }

    private static int Fingerprint()
    {
        int layers = 0,
            sum = 0;
        foreach (Camera camera in Camera.Active)
        {
            if (camera.Target != null)
                (layers, sum) = (layers | camera.Mask, sum + camera.GetHashCode());
        }
        foreach (MeshRenderer renderer in layers == 0 ? [] : MeshRenderer.Active)
        {
            if (LayerMask.Holds(layers, renderer.Entity.Layer))
                sum += renderer.GetHashCode();
        }
        return sum;
    }
}
