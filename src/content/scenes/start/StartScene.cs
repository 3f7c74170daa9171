/*
 * Sets up the opening scene when the game definition's single entry, "Start", runs Build. One
 * "Diorama" entity holds the camera, the sun, the land and the knight, while the greeting goes on
 * a canvas of its own. Its button only deactivates the panel, which leaves the diorama in view.
 */
namespace Vellmarch.Content;

// TODO: the main menu replaces this folder.
/// <summary>A diorama and a panel, to show that the window works.</summary>
public static class StartScene
{
    public static GameDefinition Game { get; } = new([new("Start", Build)]);

    public static void Build()
    {
        var world = new Entity("Diorama");
        Entity eye = world.AddChild("Camera");
        eye.Position = new(14, 78, -128);
        // Eye and target share x = 14, so the view runs straight along z and tilts down by about
        // 29 degrees (72 down over 128 along).
        eye.LookAt(new(14, 6, 0));
        eye.Add<Camera>();
        Entity sun = world.AddChild("Sun");
        sun.Euler = new(42, 62, 0);
        sun.Add<Light>(light => light.Daylight = new() { HazeStart = 130, HazeEnd = 900 });

        StartLand.Build(world);
        StartKnight.Build(world.AddChild("Knight"));
        Greeting(Layout.Canvas("Greeting", sortOrder: 0));
    }

    private static void Greeting(Node screen)
    {
        (Font Font, string Line)[] lines =
        [
            (GameFonts.European, "The army marches at dawn."),
            (GameFonts.European, "Das Heer rückt im Morgengrauen aus."),
            (GameFonts.European, "L’armée se met en marche à l’aube."),
            (GameFonts.European, "El ejército marchará al alba."),
            (GameFonts.European, "Армия выступает на рассвете."),
            (GameFonts.European, "Armia wyrusza o świcie."),
            (GameFonts.TraditionalChinese, "軍隊將於黎明出發。"),
            (GameFonts.SimplifiedChinese, "军队将于黎明出发。"),
            (GameFonts.Korean, "군대는 새벽에 진군합니다."),
            (GameFonts.Japanese, "軍は夜明けに進軍する。"),
            (GameFonts.European, "O exército marcha ao amanhecer."),
        ];
        var panel = screen.Panel("Panel").Size(480, 688).At(Anchor.Right, -40);
        panel.Ribbon("Vellmarch", 360);
        // Side margins of 32 leave 480 - 64 = 416, the width of a label. Eleven rows of 44 take
        // 484 of the 688 - 64 - 120 = 504 in height, so a twelfth would not fit.
        var list = panel.Group("Lines").Fill(32, 64, 32, 120);
        foreach (var (font, line) in lines)
            list.Label(line).Size(416, 44).Set(text => text.Font = font);
        list.InColumn(44);
        panel.MainButton("Close", "Look around", () => panel.Entity.SetActive(false)).At(Anchor.Bottom, 0, 40);
    }
}
