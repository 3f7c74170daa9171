/*
 * Fills the menu scene with the city, the farm below it and the people around them. Furnish calls
 * Capital, then Farmstead and Townsfolk in a later frame, each with a new child of the scene as
 * its holder. The first two copy models under the holder and finish with TakeOwnerColour, which
 * reaches only what is already there; the people are coloured by DioramaLife.Stand instead. Circle
 * supplies the paths that DioramaLife.Walk follows.
 */
using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Content;

public static partial class Dioramas
{
    private const float FolkScale = 0.62f;

    /// <summary>
    /// In x and z. The knight's round and the clearing that IsKeptClear leaves in the woods follow
    /// this point, but the end of FarmTrack is written out separately and must be moved by hand.
    /// </summary>
    private static readonly Vector2 Farm = new(46, 80);

    /// <summary>A grown capital of the realm, with its flag and the smoke of its hearths.</summary>
    private static void Capital(Entity holder)
    {
        var city = CityModels.For(Faction.ID.Human).Copy(holder);
        foreach (var (slot, buildings) in CapitalBuildings.Index())
        {
            // The city model must have an anchor for each row of CapitalBuildings, from Building0
            // to Building6; a row added there needs a matching anchor.
            var anchor = city.Find($"Building{slot}")!;
            foreach (var building in buildings)
                BuildingModels.For(building)!.Copy(anchor.Position, anchor.Rotation, anchor);
        }
        LocationModels.Flag(Faction.ID.Human).Copy(holder);
        Banner(holder, new Vector3(-6, 0, -30), yaw: 200);
        Banner(holder, new Vector3(18, 0, -32), yaw: 160);
        foreach (var hearth in (Vector3[])[new(-13, 7, 6), new(11, 8, 9), new(-4, 9, 13)])
            DioramaLife.Smoke(holder, hearth);
        // Stays last, so that the buildings, the flag and both banners are under the holder by
        // now.
        TakeOwnerColour(holder);
    }

    /// <summary>The farm below the city, with its own flag and a cooking fire.</summary>
    private static void Farmstead(Entity holder)
    {
        // Moves and turns the holder itself, so the places below, such as that of the smoke, are
        // measured from the farm.
        holder.LocalPosition = new Vector3(Farm.X, 0, Farm.Y);
        holder.LocalRotation = Rotations.Yaw(200);
        LocationModels.Mine(Mine.ID.Farm).Copy(holder);
        LocationModels.Flag(Faction.ID.Human).Copy(holder);
        DioramaLife.Smoke(holder, new Vector3(8, 6, 4));
        TakeOwnerColour(holder);
    }

    /// <summary>The hero and a guard before the gate, and soldiers on their rounds.</summary>
    private static void Townsfolk(Entity folk)
    {
        // The gate at (4, -23) gives (4, 0, -40), on the side of the camera.
        var front = new Vector3(Gate.X, 0, Gate.Y - 17);
        DioramaLife.Stand(folk, HumanHero, Realm, front + new Vector3(-2, 0, -8), yaw: 196, FolkScale);
        for (int rank = 0; rank < 2; rank++)
        {
            for (int file = -1; file <= 1; file++)
            {
                // Guards stand at x = -11.5, -5 and 1.5 with z = -36. The crossbowmen are 6.5
                // farther back and 1.5 to the side, so that they show between the guards.
                var place = front + new Vector3(file * 6.5f + rank * 1.5f - 9, 0, rank * 6.5f + 4);
                DioramaLife.Stand(folk, rank == 0 ? HumanGuards : HumanCrossbowmen, Realm, place, yaw: 192, FolkScale);
            }
        }
        DioramaLife.Stand(folk, HumanMage, Realm, front + new Vector3(12, 0, 6), yaw: 205, FolkScale);

        // About 183 units in 62 seconds, or 3 a second. The round stays within the 40 units about
        // the city that IsKeptClear keeps free of trees.
        DioramaLife.Walk(
            folk,
            HumanGuards,
            Realm,
            Circle(Vector2.Zero, 31, 27, clockwise: true),
            seconds: 62,
            FolkScale
        );
        // The same path and period, half a round ahead, keep this figure opposite the guards; a
        // different period would let one catch up with the other.
        DioramaLife.Walk(
            folk,
            HumanNightWatch,
            Realm,
            Circle(Vector2.Zero, 31, 27, clockwise: true, start: 0.5f),
            seconds: 62,
            FolkScale
        );
        // About 151 units in 34 seconds, or 4.4 a second, quicker than those on foot. The path
        // reaches z = 86, short of 110 where Hills begins to rise, so walking at height 0 fits the
        // ground.
        DioramaLife.Walk(
            folk,
            HumanKnight,
            Realm,
            Circle(Farm + new Vector2(-8, -10), 30, 16, clockwise: false),
            seconds: 34,
            FolkScale
        );
    }

    /// <summary>
    /// An ellipse that begins at +x from its middle. Clockwise with 31 and 27 about zero, a quarter
    /// of the round leads to (0, -27). Sine and cosine repeat, so shares below 0 or above 1 are
    /// fine, as Along needs.
    /// </summary>
    private static Func<float, Vector2> Circle(
        Vector2 middle,
        float across,
        float deep,
        bool clockwise,
        float start = 0
    ) =>
        share =>
        {
            float turn = (clockwise ? -1 : 1) * (share + start) * MathF.Tau;
            var (sin, cos) = MathF.SinCos(turn);
            return middle + new Vector2(cos * across, sin * deep);
        };

    private static void Banner(Entity holder, Vector3 at, float yaw)
    {
        var banner = LocationModels.Flag(Faction.ID.Human).Copy(holder);
        (banner.LocalPosition, banner.LocalRotation) = (at, Rotations.Yaw(yaw));
    }

    private static void TakeOwnerColour(Entity holder)
    {
        foreach (var tint in holder.GetAllInChildren<GFXUnitColor>())
            tint.Init(Realm);
    }
}
