namespace Vellmarch.Content;

/// <summary>
/// Where a standing body's joints are, from a few measures: a hunched orc and an upright barbarian share the bones
/// and the clips, but not their places. Feet at the origin, facing +z, arms hanging with the hands a little forward.
/// </summary>
/// <param name="Hip">Height of the hip joints.</param>
/// <param name="Shoulder">Height of the shoulder joints.</param>
/// <param name="Span">Half the width between the shoulder joints.</param>
/// <param name="Neck">Height of the neck joint, on which the head turns.</param>
/// <param name="Hunch">How far the neck juts forward of the hips.</param>
/// <param name="Fist">Height of the fists as the arms hang; a fist is its hand bone, and holds the grip of a weapon.</param>
/// <param name="Stance">Half the width between the feet.</param>
internal sealed record Physique(
    double Hip,
    double Shoulder,
    double Span,
    double Neck,
    double Hunch,
    double Fist,
    double Stance
)
{
    public Vector3 Pelvis => (Spot)(0, Hip, 0);
    public Vector3 Waist => (Spot)(0, Hip + (Shoulder - Hip) * 0.3, Hunch * 0.2);
    public Vector3 Nape => (Spot)(0, Neck, Hunch);
    public Vector3 ShoulderR => (Spot)(Span, Shoulder, Hunch * 0.55);
    public Vector3 ElbowR => (Spot)(Span * 1.12, (Shoulder + Fist) / 2 + 0.1, Hunch * 0.45 - 0.15);
    public Vector3 FistR => (Spot)(Span * 1.15, Fist, Hunch * 0.5 + 0.45);
    public Vector3 HipR => (Spot)(Stance * 0.85, Hip - 0.15, 0);
    public Vector3 KneeR => (Spot)(Stance, Hip * 0.5, 0.2);
    public Vector3 AnkleR => (Spot)(Stance, Hip * 0.12, 0);

    /// <summary>A body on these bones that walks in this way, as tall as its neck and head.</summary>
    public Body AsBody(string name, Gait gait, double head) =>
        new(name, Skeleton(), gait) { Height = (float)(Neck + head) };

    public Skeleton Skeleton() =>
        Upper(
                new Skeleton().Bone(ClanBones.Root, null, 0, 0, 0).Bone(ClanBones.Hips, ClanBones.Root, 0, Hip, 0),
                ClanBones.Hips
            )
            .Pair(ClanBones.Leg, ClanBones.Hips, HipR.X, HipR.Y, HipR.Z)
            .Pair(ClanBones.Shin, ClanBones.Leg, KneeR.X, KneeR.Y, KneeR.Z);

    /// <summary>Adds the bones from the waist up, hanging from a parent: the hips, or a rider's saddle.</summary>
    public Skeleton Upper(Skeleton bones, string parent) =>
        bones
            .Bone(ClanBones.Spine, parent, Waist.X, Waist.Y, Waist.Z)
            .Bone(ClanBones.Head, ClanBones.Spine, Nape.X, Nape.Y, Nape.Z)
            .Pair(ClanBones.Arm, ClanBones.Spine, ShoulderR.X, ShoulderR.Y, ShoulderR.Z)
            .Pair(ClanBones.Forearm, ClanBones.Arm, ElbowR.X, ElbowR.Y, ElbowR.Z)
            .Pair(ClanBones.Hand, ClanBones.Forearm, FistR.X, FistR.Y, FistR.Z);
}
