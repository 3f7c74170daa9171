/*
 * Gives the map the sound of the tile last selected. OnSelectMapTile finds the bed by land and
 * location, and SetNewMapAmbient loads it into the idle set of sources, then cross-fades to that
 * set's snapshot. CurrentAmbientIs1 tells which set is idle, so it has to flip with each load.
 */
namespace Vellmarch.Presentation;

public sealed partial class AmbientSoundManager
{
    public void OnStartMap()
    {
        FadeIfSoundIsOn(MapAmbientSnapshot, QuickFade);
        FadeIfSoundIsOn(MapAmbientSnapshot_1, PlaceFade);
    }

    public void OnSelectMapTile(MapTile tile) => SetNewMapAmbient(AmbienceOf(tile));

    public void SetNewMapAmbient(AmbientSound ambient)
    {
        // Filling the idle set keeps the audible one from being cut off. With the flag true, set 2
        // is loaded, the flag turns false and the mixer fades to snapshot 2.
        if (CurrentAmbientIs1)
            SetToAmbient_2(ambient);
        else
            SetToAmbient_1(ambient);
        CurrentAmbientIs1 = !CurrentAmbientIs1;
        (CurrentAmbientIs1 ? MapAmbientSnapshot_1 : MapAmbientSnapshot_2).TransitionTo(PlaceFade);
    }

    public void SetToAmbient_1(AmbientSound ambient) =>
        LoadMapSet(ambient, [Layer1_1, Layer1_2], [Random1_1, Random1_2, Random1_3]);

    public void SetToAmbient_2(AmbientSound ambient) =>
        LoadMapSet(ambient, [Layer2_1, Layer2_2], [Random2_1, Random2_2, Random2_3]);

    /// <summary>
    /// Expects two layers and three one-shot players; the bed's Layer3 is not read.
    /// </summary>
    private void LoadMapSet(AmbientSound ambient, AudioSource[] layers, RandomSoundAmbient[] oneShots)
    {
        PlayLayer(layers[0], ambient.Layer1, ambient.Layer1Volume);
        PlayLayer(layers[1], ambient.Layer2, ambient.Layer2Volume);
        oneShots[0].Refresh(ambient.Random1);
        oneShots[1].Refresh(ambient.Random2);
        oneShots[2].Refresh(ambient.Random3);
    }

    private AmbientSound AmbienceOf(MapTile tile)
    {
        var (normal, road, mine, city, ruins, border) = tile.TileType switch
        {
            MapTile.Type.ARID => (AridNormal, AridRoad, AridMine, AridCity, AridRuins, AridBorder),
            MapTile.Type.EVIL => (EvilNormal, EvilRoad, EvilMine, EvilCity, EvilRuins, EvilBorder),
            _ => (GrasslandNormal, GrasslandRoad, GrasslandMine, GrasslandCity, GrasslandRuins, GrasslandBorder),
        };
        var location = tile.Location;
        if (location == null)
            return tile.IsRoad ? road : normal;
        // The order matters when a location has several of these: a city wins over a border, and a
        // border over a ruin. A location with none of them sounds like a mine.
        if (location.Has<City>())
            return city;
        if (location.Has<Border>())
            return border;
        return location.Has<Ruin>() ? ruins : mine;
    }
}
