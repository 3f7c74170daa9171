namespace Vellmarch.Content;

/// <summary>Short ways to write the tracks of the Pact's own clips: a bone's turn or shift at times from 0 to 1.</summary>
internal static class Keys
{
    public static AnimationTrack Turn(string bone, params (float T, double Pitch, double Yaw, double Roll)[] keys) =>
        AnimationTrack.Keys(
            bone,
            AnimatedProperty.Turn,
            [.. keys.Select(key => (key.T, new Vector3((float)key.Pitch, (float)key.Yaw, (float)key.Roll)))]
        );

    public static AnimationTrack Shift(string bone, params (float T, double X, double Y, double Z)[] keys) =>
        AnimationTrack.Keys(
            bone,
            AnimatedProperty.Offset,
            [.. keys.Select(key => (key.T, new Vector3((float)key.X, (float)key.Y, (float)key.Z)))]
        );

    public static AnimationTrack Swell(string bone, params (float T, double Factor)[] keys) =>
        AnimationTrack.Keys(
            bone,
            AnimatedProperty.Scale,
            [.. keys.Select(key => (key.T, new Vector3((float)key.Factor)))]
        );
}
