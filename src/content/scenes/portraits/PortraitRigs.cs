/*
 * Builds one small stage per picture, each with a camera that draws into its own texture from
 * PortraitTextures. Build hangs the stages under one root and hands them to a GUIUnitsRender, with
 * the camera setups and some of the textures. Rigs makes a stage for each texture, in order, so
 * rig and picture share an index. A stage finds its place in the rows from the number of stages
 * already under the root.
 */
namespace Vellmarch.Content;

/// <summary>The off-screen stages behind every picture of a unit or a building. They stand in rows, far from any map.</summary>
public static class PortraitRigs
{
    private const int RigsPerRow = 8;
    /// <summary>
    /// Wider than FarPlane, since the rigs share one layer and only distance keeps a neighbour out
    /// of the picture.
    /// </summary>
    private const float Pitch = 400;
    private const float FarPlane = 300;
    /// <summary>
    /// A minimum quality that no real setting reaches.
    /// </summary>
    private const int NeverAnimated = int.MaxValue;
    private static readonly Vector3 Corner = new(-3000, 0, -3000);

    public static GUIUnitsRender Build()
    {
        var root = new Entity("Portraits");
        return root.Add<GUIUnitsRender>(rigs =>
        {
            rigs.Cameras = [.. PortraitCameras.All];
            rigs.UnitCard = Rig<GUIUnitCard>(root, PortraitTextures.Card);
            rigs.HeroPortrait = Rig<GUIUnitPortrait>(root, PortraitTextures.Hero);
            rigs.BattlePortrait = Rig<GUIUnitPortrait>(root, PortraitTextures.Battle);
            rigs.UnitPortraits = [.. Rigs<GUIUnitPortrait>(root, PortraitTextures.Units)];
            rigs.PortraitArmyMenu = Rigs<GUIUnitPortrait>(root, PortraitTextures.Roster);
            rigs.PortraitRecruit = Rigs<GUIUnitPortrait>(root, PortraitTextures.Recruits);
            // Copied in the order the rigs were made from, so entry i is the picture of rig i.
            rigs.PortraitRecruitTexture = [.. PortraitTextures.Recruits];

            rigs.BuildingPortraitSingle = Rig<GUIBuildingPortrait>(root, PortraitTextures.Building);
            rigs.BuildingPortrait = Rigs<GUIBuildingPortrait>(root, PortraitTextures.Buildings);
            rigs.PortraitBuildingTexture = [.. PortraitTextures.Buildings];
            rigs.BuildingIcon = Rigs<GUIBuildingPortrait>(root, PortraitTextures.Upgrades);

            // Nothing ever hides these, so they must freeze by themselves.
            foreach (var icon in rigs.BuildingIcon)
                icon.MinQualityAnim = NeverAnimated;
        });
    }

    private static T[] Rigs<T>(Entity root, RenderTexture[] textures)
        where T : RenderRig, new() => [.. textures.Select(texture => Rig<T>(root, texture))];

    private static T Rig<T>(Entity root, RenderTexture texture)
        where T : RenderRig, new()
    {
        // Read before the new stage is added, so the first gets 0. Place 10 falls in column 2 of
        // row 1, at (-3800, 0, -3400); the integer division picks the row.
        int place = root.Children.Count;
        var stage = root.AddChild(typeof(T).Name);
        // Switched off before the camera and rig are added, so an unused stage draws nothing.
        stage.SetActive(false);
        stage.Position = Corner - Pitch * new Vector3(place % RigsPerRow, 0, place / RigsPerRow);

        var eye = stage.AddChild("Camera");
        // The clear background leaves the picture transparent around the model, and the mask keeps
        // the map's own layers out.
        eye.Add<Camera>(camera =>
        {
            (camera.Target, camera.Background) = (texture, Color.Clear);
            (camera.Mask, camera.Far) = (LayerMask.Only(RenderRig.Layer), FarPlane);
        });

        // A city is placed relative to the stand, and must face the camera like the building within it.
        var stand = stage.AddChild("GFX");
        stand.LocalRotation = Rotations.Yaw(RenderRig.FacingTheCamera);
        return stage.Add<T>(rig => (rig.GFX, rig.Camera) = (stand, eye));
    }
}
