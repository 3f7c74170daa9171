using static Vellmarch.Presentation.GUIUnitsRender;

namespace Vellmarch.Content;

/// <summary>How each size of unit and building is framed: a card shows all of it, a portrait its upper part.</summary>
internal static class PortraitCameras
{
    private const float FieldOfView = 24;
    private const float UnitPitch = 9;
    private const float BuildingPitch = 25;

    /// <summary>Steep enough to see over the front of the city.</summary>
    private const float QuarterPitch = 35;

    public static readonly CameraSetup[] All =
    [
        Unit(CameraType.CardSmall, middle: 4.6f, span: 12.5f),
        Unit(CameraType.CardLarge, middle: 7, span: 18),
        Unit(CameraType.CardExtraLarge, middle: 11, span: 28),
        Unit(CameraType.CardMounted, middle: 6.5f, span: 17),
        Unit(CameraType.CardFlying, middle: 4.5f, span: 19),
        Unit(CameraType.CardCatapult, middle: 4.5f, span: 17),
        Unit(CameraType.CardShaman, middle: 5, span: 13.5f),
        Unit(CameraType.CardOrcHero, middle: 6.5f, span: 17),
        Unit(CameraType.CardMountedHero, middle: 7, span: 18),
        Unit(CameraType.PortraitSmall, middle: 5.6f, span: 8.5f),
        Unit(CameraType.PortraitLarge, middle: 8.5f, span: 12),
        Unit(CameraType.PortraitExtraLarge, middle: 14, span: 18),
        Unit(CameraType.PortraitMounted, middle: 8, span: 12),
        Unit(CameraType.PortraitFlying, middle: 14, span: 13),
        Unit(CameraType.PortraitCatapult, middle: 4.5f, span: 14),
        Unit(CameraType.PortraitShaman, middle: 6, span: 9),
        Unit(CameraType.PortraitOrcHero, middle: 8.5f, span: 11),
        Unit(CameraType.PortraitMountedHero, middle: 9, span: 11),
        Building(CameraType.BuildingSmall, middle: 3, span: 13),
        Building(CameraType.BuildingLarge, middle: 4.6f, span: 16),
        Building(CameraType.BuildingTower, middle: 7, span: 19),
        Framing(CameraType.BuildingHQ, middle: 6.5f, span: 22, QuarterPitch),
    ];

    private static CameraSetup Unit(CameraType type, float middle, float span) =>
        Framing(type, middle, span, UnitPitch);

    private static CameraSetup Building(CameraType type, float middle, float span) =>
        Framing(type, middle, span, BuildingPitch);

    /// <param name="middle">The height above the ground that comes to lie in the middle of the picture.</param>
    /// <param name="span">How much fits into the picture there.</param>
    private static CameraSetup Framing(CameraType type, float middle, float span, float pitch)
    {
        float distance = span / 2 / MathF.Tan(FieldOfView / 2 * Maths.DegToRad);
        var (rise, run) = MathF.SinCos(pitch * Maths.DegToRad);
        return new(
            type,
            new Vector3(0, middle + distance * rise, -distance * run),
            new Vector3(pitch, 0, 0),
            FieldOfView
        );
    }
}
