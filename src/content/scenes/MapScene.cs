/*
 * Assembles the map game's entities around one GameMap: flow, generator, light, input, camera and
 * hints. Later steps read what earlier ones stored, so the order counts: the hints need the input
 * entity, and the interface layout needs the camera and the hints. The generator is given its
 * terrain sets and plans here.
 */
namespace Vellmarch.Content;

/// <summary>The stage of a map game. The land and the players are generated or loaded when it starts.</summary>
public static class MapScene
{
    /// <summary>
    /// Used for both the camera's tilt and its distance, so the two cannot drift apart.
    /// </summary>
    private const float Pitch = 55;

    public static void Build()
    {
        var game = new Entity("GameMap").Add<GameMap>();
        game.Entity.Add<MapFlow>();
        game.Entity.Add<MapWorldGUI>();
        game.Entity.Add<MapMinesSettings>(MapPlans.Fill);
        game.Generator = game.Entity.Add<MapGenerator>(generator =>
        {
            // The generator gets its link back to the map before the terrain and plans are filled
            // in.
            generator.GameMap = game;
            TerrainSets.Fill(generator);
            MapPlans.Fill(generator);
        });

        game.Light = new Entity("MapLight");
        WorldLight.ForMap(game.Light);

        game.Input = new Entity("MapInput");
        game.Input.Add<MapInput>();
        game.Input.Add<UIEvents>();

        var camera = AddCamera();
        var hints = AddHints(game);
        MapGuiLayout.Build(game, camera, hints);
    }

    private static Camera AddCamera()
    {
        var view = new Entity("MapCamera").Add<MapCamera>();
        // Hides the portrait stages, which are drawn on RenderRig.Layer.
        view.CameraComponent = view.Entity.Add<Camera>(camera => camera.Mask = LayerMask.AllBut(RenderRig.Layer));
        view.Settings = view.Entity.Add<CameraSettings>(settings =>
        {
            settings.MapCameraParams = [ViewFrom(height: 160), ViewFrom(height: 290), ViewFrom(height: 480)];
            settings.MapZoomedIn = ViewFrom(height: 140);
            settings.arrowCameraSpeed = 250;
        });
        return view.CameraComponent;
    }

    /// <summary>
    /// Sets the camera back by height / tan(55°), so that its line of sight meets the ground at the
    /// point the offset is measured from. A height of 160 puts it 112 behind that point, and 480
    /// puts it 336 behind.
    /// </summary>
    private static CameraSettings.CameraPrameters ViewFrom(float height) =>
        new()
        {
            PosOffset = new(0, height, -height / MathF.Tan(Pitch * Maths.DegToRad)),
            RotationEuler = new(Pitch, 0, 0),
        };

    private static MapAITutorial AddHints(GameMap game) =>
        game.Entity.Add<MapAITutorial>(hints =>
        {
            // Reads game.Input, so Build must create the input entity before it calls this. The
            // same hint is then listed among the animations as well.
            hints.MapTileTutorial = MapMarks.Hint(game.Input);
            hints.AllAnimations.Add(hints.MapTileTutorial);
            HintPriorities.Fill(hints);
        });
}
