/*
 * Shares one set of colours, materials and templates through self, which is set on wake. On the
 * first frame it also makes and discards a copy of each template listed for preloading.
 */
namespace Vellmarch.Core;

/// <summary>The colours, materials and graphics templates that the map shares.</summary>
public sealed class GFXLibrary : Component
{
    public static GFXLibrary self = null!;

    public Entity DebugTextPrefab = null!;

    /// <summary>
    /// Player.GetPrimaryColor returns this for a human side, or the world colour below for icons
    /// over the map. Neither is derived from the other, so change both together.
    /// </summary>
    public Color HumanPlayerColor;
    public Color HumanWorldGUIColor;
    public Color NeutralPlayerColor;

    public Color SkillColorLocked;
    public Color SkillColorUnlockable;
    public Color SkillColorUnlocked;
    public Color SkillLinkColorLocked;
    public Color SkillLinkColorUnlocked;

    public Material AttackFriendly = null!;
    public Material AttackEnemy = null!;
    public Material ReinforceFriendly = null!;
    public Material ReinforceEnemy = null!;
    public Material FoodFriendly = null!;
    public Material FoodEnemy = null!;
    public Material GoldFriendly = null!;
    public Material GoldEnemy = null!;
    public Material SilverFriendly = null!;
    public Material SilverEnemy = null!;
    public Material LenyaFriendly = null!;
    public Material LenyaEnemy = null!;
    public Material StoneFriendly = null!;
    public Material StoneEnemy = null!;

    public Material PawnTrailNormal = null!;
    public Material PawnTrailEdge = null!;
    public Material PawnTrailWarning = null!;
    public Material PawnTrailDanger = null!;

    public Entity BorderGUITrailPrefab = null!;

    /// <summary>Templates made once at start-up, so that their first real use does not stall a frame.</summary>
    public List<Entity> PreloadGFX = [];

    protected override void OnWake() => self = this;

    protected override void OnFirstFrame()
    {
        // Each copy is destroyed at once, so none stays on the map and the templates themselves
        // are untouched. An empty list does nothing.
        foreach (var template in PreloadGFX)
            template.Copy().DestroyNow();
    }
}
