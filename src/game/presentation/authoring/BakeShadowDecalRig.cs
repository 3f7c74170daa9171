/*
 * Starts by itself on the first frame and works through Decorations one at a time. BakeAll shows a
 * decoration, picks its camera and waits for Bake, which turns the lights to three directions and
 * takes one picture per light at each. That makes 12 pictures and about 12 seconds for a
 * decoration.
 */
namespace Vellmarch.Presentation;

/// <summary>
/// An artist's tool that photographs decorations from above, with their masks, under three directions of light.
/// </summary>
public class BakeShadowDecalRig : Component
{
    private const int LightDirections = 3;
    private const float LightPitch = 50;
    private const float FirstLightYaw = 35.2f;
    /// <summary>
    /// Waited before and after each capture, so that the new camera and light have taken effect and
    /// the picture is done before the next change.
    /// </summary>
    private const float SettleSeconds = 0.5f;

    // One camera for each third of the list.
    public Camera Top = null!;
    public Camera TopGrey = null!;
    public Camera TopGreen = null!;
    public Camera TopMask = null!;

    public Light Normal = null!;
    public Light NormalDecal = null!;
    public Light Black = null!;
    public Light BlackDecal = null!;

    /// <summary>Each has the children "Geometry" and "Decal".</summary>
    public List<Entity> Decorations = [];
    public string Folder = "Assets/Tree_Textures/";

    protected override void OnFirstFrame() => Routines.Run(BakeAll(), boundTo: Entity);

    private IEnumerator<Wait> BakeAll()
    {
        Directory.CreateDirectory(Folder);
        for (var index = 0; index < Decorations.Count; index++)
        {
            Present(index);
            yield return Wait.For(Bake(Decorations[index].Name, ViewFor(index)), boundTo: Entity);
        }
    }

    private void Present(int index)
    {
        // Only the previous decoration is hidden, so the later ones must start inactive to stay
        // out of the picture.
        if (index > 0)
            Decorations[index - 1].SetActive(false);
        Decorations[index].SetActive(true);
        foreach (var child in Decorations[index].Children)
            child.SetActive(child.Name is "Geometry" or "Decal");
    }

    private Camera ViewFor(int index)
    {
        // Integer division sets the bounds: of 10 decorations, 0 to 2 use Top, 3 to 5 TopGrey and
        // 6 to 9 TopGreen.
        if (index >= 2 * Decorations.Count / 3)
            return TopGreen;
        return index >= Decorations.Count / 3 ? TopGrey : Top;
    }

    private IEnumerator<Wait> Bake(string name, Camera view)
    {
        Camera[] cameras = [Top, TopGrey, TopGreen, TopMask];
        Light[] lights = [Normal, NormalDecal, Black, BlackDecal];
        for (var direction = 0; direction < LightDirections; direction++)
        {
            // All four lights turn together, so a picture and its mask share one direction. The
            // yaws are 35.2, -84.8 and -204.8 degrees.
            foreach (var light in lights)
                light.Entity.LocalRotation = Rotations.Euler(
                    LightPitch,
                    FirstLightYaw - 360f / LightDirections * direction,
                    0
                );

            foreach (var light in lights)
            {
                var mask = light == Black || light == BlackDecal;
                var decal = light == NormalDecal || light == BlackDecal;
                ActivateOnly(mask ? TopMask : view, cameras);
                ActivateOnly(light, lights);

                yield return Wait.Seconds(SettleSeconds);
                // A decoration named Oak gives Oak0_.png, Oak0_d_.png, Oak0__m.png and
                // Oak0_d__m.png for the first direction. Names must differ, or two decorations
                // would share the same paths.
                ScreenCapture.Request(
                    Path.Combine(Folder, name + direction + (decal ? "_d_" : "_") + (mask ? "_m.png" : ".png"))
                );
                yield return Wait.Seconds(SettleSeconds);
            }
        }
    }

    private static void ActivateOnly(Component chosen, IEnumerable<Component> among)
    {
        foreach (var component in among)
            component.Entity.SetActive(component == chosen);
    }
}
