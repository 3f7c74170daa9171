namespace Vellmarch.Content;

public static partial class Bodies
{
    /// <summary>A biped with the pairs "wing" on its back and a "tail", hovering; its feet hang.</summary>
    public static Body Flyer(string name, double height, double breadth)
    {
        var bones = BipedBones(new Skeleton(), height / 8, breadth);
        double s = height / 8;
        bones.Pair("wing", "spine", 0.55 * s * breadth, bones["spine"].Y + 2.6 * s, -0.7 * s);
        bones.Bone("tail", "hips", 0, bones["hips"].Y, -0.6 * s);
        return new(name, bones, Gait.Wing) { Height = (float)height };
    }

    /// <summary>
    /// A spider: "thorax" over the root, "abdomen" behind, "head" with its fangs in front, and four pairs of legs,
    /// "leg1" to "leg4" from the front, each with a "foot" of the same number. With a rider's upper body on the thorax
    /// it is the arachnis.
    /// </summary>
    /// <param name="size">1 is a spider 10 across.</param>
    public static Body Crawler(string name, double size, bool withTorso = false)
    {
        double s = size;
        var bones = new Skeleton()
            .Bone(Body.Root, null, 0, 0, 0)
            .Bone("thorax", Body.Root, 0, 3 * s, 0.4 * s)
            .Bone("abdomen", "thorax", 0, 3.3 * s, -1.2 * s);
        if (!withTorso)
            bones.Bone("head", "thorax", 0, 3 * s, 1.9 * s);
        for (int pair = 1; pair <= 4; pair++)
        {
            double z = (1.35 - 0.75 * pair) * s;
            bones.Pair($"leg{pair}", "thorax", 0.7 * s, 3 * s, z + 0.4 * s);
            bones.Pair($"foot{pair}", $"leg{pair}", 3 * s, 4.2 * s, (z + 0.4 * s) * 2.2);
        }
        if (withTorso)
            UpperBones(bones, "thorax", 3.6 * s, 1.2 * s, 5, 0.9, 0.2, 1);
        return new(name, bones, Gait.Crawl)
        {
            Height = (float)(withTorso ? bones["head"].Y + 2 : 5 * s),
            WeaponBone = withTorso ? Body.RightHand : "head",
            ShieldBone = withTorso ? Body.LeftHand : null,
        };
    }

    /// <summary>
    /// A war machine: "frame" on the root, four wheels "wheelF" and "wheelB" (R and L), the throwing "beam" and the
    /// "cup" at its end, from which the shot flies. It holds nothing.
    /// </summary>
    /// <param name="size">1 is a machine 12 long.</param>
    public static Body Machine(string name, double size)
    {
        double s = size;
        var bones = new Skeleton()
            .Bone(Body.Root, null, 0, 0, 0)
            .Bone("frame", Body.Root, 0, 1.6 * s, 0)
            .Pair("wheelF", "frame", 2.6 * s, 1.6 * s, 3.6 * s)
            .Pair("wheelB", "frame", 2.6 * s, 1.6 * s, -3.6 * s)
            .Bone("beam", "frame", 0, 3.6 * s, -1.2 * s)
            .Bone("cup", "beam", 0, 3.8 * s, -6.8 * s);
        return new(name, bones, Gait.Wheel)
        {
            Height = (float)(7 * s),
            WeaponBone = "cup",
            ShieldBone = null,
        };
    }

    /// <summary>
    /// A shadow: no legs, but a body from the waist up floating over the root, and smoke below it in three links,
    /// "smoke1" to "smoke3", downwards.
    /// </summary>
    public static Body Wraith(string name, double height, double breadth)
    {
        double s = height / 8;
        var bones = new Skeleton()
            .Bone(Body.Root, null, 0, 0, 0)
            .Bone("hips", Body.Root, 0, 3.4 * s, 0)
            .Bone("smoke1", "hips", 0, 3.2 * s, -0.2 * s)
            .Bone("smoke2", "smoke1", 0, 2.1 * s, -0.5 * s)
            .Bone("smoke3", "smoke2", 0, 1.0 * s, -0.9 * s);
        UpperBones(bones, "hips", 3.4 * s, 0, 4.6 * s, s * breadth, 0.3 * s, s);
        return new(name, bones, Gait.Drift) { Height = (float)height };
    }
}
