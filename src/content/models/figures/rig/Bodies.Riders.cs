namespace Vellmarch.Content;

public static partial class Bodies
{
    /// <summary>
    /// A beast with a rider. The beast has "mount" (its barrel), "neck", "muzzle" (its head), "tail", the pairs
    /// "foreLeg", "foreShin", "hindLeg", "hindShin", a griffon also "wing"; the rider sits on "saddle", with the
    /// upper body of a biped and the pair "thigh".
    /// </summary>
    public static Body Rider(Mount mount)
    {
        var (size, legs, gait) = mount switch
        {
            Mount.Wolf => (0.78, 0.8, Gait.Paw),
            Mount.Nightmare => (1.06, 1.05, Gait.Hoof),
            Mount.Griffon => (0.98, 0.9, Gait.Griffon),
            _ => (1.0, 1.0, Gait.Hoof),
        };
        var bones = BeastBones(new Skeleton(), size, legs);
        if (mount == Mount.Griffon)
            bones.Pair("wing", "mount", 0.9 * size, 4.2 * size * legs + 1.1 * size, 0.9 * size);

        var saddle = bones["mount"] + new Vector3(0, 1.25f * (float)size, -0.25f * (float)size);
        bones.Bone("saddle", "mount", 0, saddle.Y, saddle.Z).Pair("thigh", "saddle", 0.85, saddle.Y + 0.2, saddle.Z);
        UpperBones(bones, "saddle", saddle.Y + 0.2, saddle.Z, 4.7, 1, 0, 1);
        return new($"{mount}Rider", bones, gait) { Height = bones["head"].Y + 2 };
    }

    /// <summary>A four-legged beast on its root, its barrel at "mount"; 8 long at size 1.</summary>
    internal static Skeleton BeastBones(Skeleton bones, double size, double legs)
    {
        double s = size,
            knee = 2 * s * legs,
            barrel = 4.2 * s * legs + 0.4 * s;
        return bones
            .Bone(Body.Root, null, 0, 0, 0)
            .Bone("mount", Body.Root, 0, barrel, 0)
            .Bone("neck", "mount", 0, barrel + 0.8 * s, 2.8 * s)
            .Bone("muzzle", "neck", 0, barrel + 3 * s, 3.9 * s)
            .Bone("tail", "mount", 0, barrel + 0.8 * s, -3.5 * s)
            .Pair("foreLeg", "mount", 0.8 * s, barrel - 0.6 * s, 2.4 * s)
            .Pair("foreShin", "foreLeg", 0.8 * s, knee, 2.5 * s)
            .Pair("hindLeg", "mount", 0.8 * s, barrel - 0.4 * s, -2.6 * s)
            .Pair("hindShin", "hindLeg", 0.8 * s, knee, -2.9 * s);
    }
}
