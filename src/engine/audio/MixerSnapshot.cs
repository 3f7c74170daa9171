namespace Vellmarch.Engine;

/// <summary>Gains for some groups. Groups that it does not name go on as they were, in mid-fade too.</summary>
public sealed class MixerSnapshot(params (MixerGroup Group, float Gain)[] gains) : Asset
{
    public void TransitionTo(float seconds)
    {
        foreach (var (group, gain) in gains)
            group.FadeTo(gain, seconds);
    }
}
