namespace Vellmarch.Presentation;

/// <summary>Owns every off-screen rig, by the role that it plays, and the camera poses that they share.</summary>
public sealed partial class GUIUnitsRender : Component
{
    /// <summary>A camera's pose relative to its rig; the rotation is in Euler degrees.</summary>
    public readonly record struct CameraSetup(CameraType Camera, Vector3 Position, Vector3 Rotation, float FOV);

    public static GUIUnitsRender self = null!;

    public Entity? RenderTargets;

    /// <summary>The first entry serves every type that has none of its own.</summary>
    public List<CameraSetup> Cameras = [];
    public GUIUnitCard UnitCard = null!;
    public GUIUnitPortrait HeroPortrait = null!;
    public GUIUnitPortrait[] PortraitRecruit = [];
    public GUIUnitPortrait[] PortraitArmyMenu = [];

    /// <summary>What the rigs of <see cref="PortraitRecruit"/> draw into, in the same order.</summary>
    public Texture[] PortraitRecruitTexture = [];
    public List<GUIUnitPortrait> UnitPortraits = [];
    public GUIUnitPortrait BattlePortrait = null!;
    public List<GUIUnitPortrait> MenuPortraits = [];
    public GUIBuildingPortrait[] BuildingPortrait = [];

    /// <summary>The upgrade icons of the construction window. <see cref="HideAll"/> leaves them: they freeze.</summary>
    public GUIBuildingPortrait[] BuildingIcon = [];
    public GUIBuildingPortrait BuildingPortraitSingle = null!;

    /// <summary>What the rigs of <see cref="BuildingPortrait"/> draw into, in the same order.</summary>
    public Texture[] PortraitBuildingTexture = [];

    public CameraSetup GetCameraSetup(CameraType type) =>
        Cameras[Math.Max(0, Cameras.FindIndex(setup => setup.Camera == type))];

    public void HideAll()
    {
        RenderRig[] rigs =
        [
            UnitCard,
            HeroPortrait,
            .. PortraitRecruit,
            .. PortraitArmyMenu,
            .. UnitPortraits,
            .. MenuPortraits,
            .. BuildingPortrait,
            BuildingPortraitSingle,
            BattlePortrait,
        ];
        foreach (var rig in rigs)
            rig.Hide();
    }

    protected override void OnWake() => self = this;

    protected override void OnFirstFrame() => HideAll();

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(self, this))
            self = null!;
    }
}
