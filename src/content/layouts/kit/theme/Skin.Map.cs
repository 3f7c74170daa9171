using static Vellmarch.Content.Contours;

namespace Vellmarch.Content;

public static partial class Skin
{
    /// <summary>The rim of a map icon, with the point that it stands on, in white for its owner's colour.</summary>
    public static readonly Sprite MapPin = Art(
        120,
        120,
        canvas =>
        {
            var pin = Disc(60, 60, 58).Plus(Polygon(new(38, 110), new(60, 138), new(82, 110)));
            canvas.Shadow(pin, 5, 5, 0.45f);
            canvas.Stroke(pin, 6, Grey(0.08f));
            canvas.Fill(pin, Brush.Along(20, 0, 90, 130, Color.White, Grey(0.92f), Grey(0.62f)));
        },
        bleed: 36
    );

    public static readonly Sprite MapPinFace = Art(
        120,
        120,
        canvas =>
        {
            var face = Disc(60, 60, 47);
            canvas.Fill(face, Brush.Around(52, 44, 70, Theme.Slate, Theme.PanelBottom));
            canvas.Stroke(face, 3, Theme.Night);
        }
    );
}
