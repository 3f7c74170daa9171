namespace Vellmarch.Content;

/// <summary>
/// The skeletons that every figure is built on. Bones of the same role have the same name in every body, so that the
/// motions and the shared parts fit them all: "root" at the feet, "hips", "spine", "head", the pairs "arm",
/// "forearm", "hand", "leg" and "shin" (each with R and L), and for beasts "mount", "neck", "muzzle", "tail".
/// </summary>
public static partial class Bodies
{
    /// <summary>A man at arms, 8 tall.</summary>
    public static readonly Body Man = Biped("Man", 8, 1);

    /// <summary>Taller and slighter than a man.</summary>
    public static readonly Body Elf = Biped("Elf", 8.6, 0.86);

    /// <summary>Short and broad, with a big head.</summary>
    public static readonly Body Dwarf = Biped("Dwarf", 7, 1.22, legs: 0.8);

    /// <summary>A walking tree, 15 tall.</summary>
    public static readonly Body Treant = Giant("Treant", 15, 1.25, legs: 0.9);

    public static readonly Body HorseRider = Rider(Mount.Horse);
    public static readonly Body GriffonRider = Rider(Mount.Griffon);

    public static readonly Body Onager = Machine("Onager", 0.9);

    /// <summary>Two legs and two arms in proportions of one's own; see <see cref="Man"/> for the bones.</summary>
    /// <param name="height">From the soles to the top of the head.</param>
    /// <param name="breadth">Of the shoulders and hips, as a share of a man's for this height.</param>
    /// <param name="legs">Length of the legs as a share of a man's for this height.</param>
    public static Body Biped(string name, double height, double breadth, double legs = 1) =>
        new(name, BipedBones(new Skeleton(), height / 8, breadth, legs), Gait.Foot) { Height = (float)height };

    /// <summary>A biped of great size that moves with the weight of it.</summary>
    /// <param name="hunch">How far the head and shoulders come forward, as a share of the height.</param>
    public static Body Giant(string name, double height, double breadth, double legs = 1, double hunch = 0) =>
        new(name, BipedBones(new Skeleton(), height / 8, breadth, legs, hunch), Gait.Giant) { Height = (float)height };

    /// <summary>The bones of a biped standing on its root.</summary>
    internal static Skeleton BipedBones(Skeleton bones, double scale, double breadth, double legs = 1, double hunch = 0)
    {
        double w = scale * breadth,
            hip = 3.2 * scale * legs;
        bones.Bone(Body.Root, null, 0, 0, 0).Bone("hips", Body.Root, 0, hip, 0);
        return UpperBones(bones, "hips", hip, 0, 8 * scale - hip, w, hunch * 8 * scale, scale)
            .Pair("leg", "hips", 0.62 * w, hip - 0.15 * scale, 0)
            .Pair("shin", "leg", 0.66 * w, hip / 2, 0.05 * scale);
    }

    /// <summary>A body from the waist up, hanging from a parent bone: for bipeds, riders, the arachnis, shadows.</summary>
    /// <param name="torso">From the waist to the top of the head.</param>
    /// <param name="width">A man's is 1.</param>
    /// <param name="lean">How far the head comes forward of the waist.</param>
    /// <param name="hands">How far forward the hands hang, usually an eighth of a man's height.</param>
    internal static Skeleton UpperBones(
        Skeleton bones,
        string parent,
        double waist,
        double z,
        double torso,
        double width,
        double lean,
        double hands
    )
    {
        double Up(double share) => waist + torso * share;
        return bones
            .Bone("spine", parent, 0, Up(0.1), z)
            .Bone("head", "spine", 0, Up(0.56), z + lean)
            .Pair("arm", "spine", 1.35 * width, Up(0.47), z + lean * 0.7)
            .Pair("forearm", "arm", 1.55 * width, Up(0.22), z + lean * 0.6)
            .Pair("hand", "forearm", 1.6 * width, Up(0.05), z + 0.95 * hands + lean * 0.5);
    }
}
