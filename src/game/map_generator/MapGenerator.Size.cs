/*
 * Settles the template or the radius, the player count and the difficulty that the later stages
 * build from. GenerateMap calls ChooseSizeAndDifficulty after BeginCampaign, because a running
 * campaign decides the template ahead of MapSetup. Without templates the radius follows from the
 * player count and the map type.
 */
namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    private const int NormalDifficulty = 1;

    private static readonly Dictionary<(int Opponents, bool Small, bool CentralZone), int> TemplateChoices = new()
    {
        [(1, true, false)] = 1,
        [(1, true, true)] = 2,
        [(1, false, false)] = 3,
        [(1, false, true)] = 4,
        [(2, true, false)] = 5,
        [(2, true, true)] = 6,
        [(2, false, false)] = 7,
        [(2, false, true)] = 8,
    };

    private void ChooseSizeAndDifficulty()
    {
        MapDifficulty = NormalDifficulty;
        if (UseMapTemplates)
            ChooseTemplate();
        else
            ChooseRingSize();
        NumberOfPlayers = Math.Max(NumberOfPlayers, 1);
    }

    private void ChooseTemplate()
    {
        if (GameMap.campaign != null)
        {
            MapTemplateIdx = GameMap.campaign.GetMapTemplate();
        }
        else if (MapSetup.self != null)
        {
            MapTemplateIdx = TemplateFor(MapSetup.self);
            MapDifficulty = MapSetup.self.Difficulty;
        }
        // Template reads the index chosen above and clamps it to the list, so the count has to
        // come after the choice.
        NumberOfPlayers = Template!.ZoneCentersIdxes.Count(zone => zone.CanBeCity);
    }

    /// <summary>
    /// A combination outside the table, such as three opponents, keeps the current index.
    /// </summary>
    private int TemplateFor(MapSetup setup) =>
        TemplateChoices.GetValueOrDefault((setup.Opponents, setup.Small, setup.CentralZone), MapTemplateIdx);

    private void ChooseRingSize()
    {
        if (MapSetup.self != null)
            (MapType, NumberOfPlayers) = MapSetup.self.Small ? (MapTypes.SMALL, 2) : (MapTypes.MEDIUM, 3);

        (var tilesPerPlayer, NumberOfZonesPerPlayer) = MapType switch
        {
            MapTypes.SMALL => (SmallPlayerTilesNo, 2),
            MapTypes.MEDIUM => (MediumPlayerTilesNo, 3),
            _ => (LargePlayerTilesNo, 4),
        };
        // With the default 26 tiles each, three players on a medium map want 78; the formula gives
        // 4.59, so the radius is 5, for 91 tiles. The floor of one player keeps a count of 0 from
        // putting a negative number under the root.
        MapSize = RadiusFor(Math.Max(NumberOfPlayers, 1) * tilesPerPlayer);
    }

    /// <summary>The radius R whose hexagon of 3R(R + 1) + 1 tiles comes nearest to the count.</summary>
    private static int RadiusFor(int tileCount) => (int)MathF.Round(MathF.Sqrt(12 * tileCount - 3) / 6 - 0.5f);
}
