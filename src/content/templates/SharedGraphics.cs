/*
 * Fills a GFXLibrary with the colours, ribbon materials and debug label that the map's graphics
 * share. The four ribbons are made once, when the class is first used, and AddTo assigns each to
 * several fields, so changing a ribbon's colour changes all the fields that take it. To give one
 * resource a look of its own, it needs a separate material.
 */
namespace Vellmarch.Content;

/// <summary>The colours, materials and templates of the <see cref="GFXLibrary"/>.</summary>
internal static class SharedGraphics
{
    private static readonly Color PlayerBlue = Color.Hex(0x3F8CF0);
    private static readonly Color NeutralGrey = Color.Hex(0xA39C8E);

    /// <summary>
    /// The material is named after its field, so renaming the field renames the material too.
    /// </summary>
    private static readonly Material Friendly = Ribbon(nameof(Friendly), Theme.Friendly);
    private static readonly Material Enemy = Ribbon(nameof(Enemy), Theme.Bad);
    private static readonly Material Safe = Ribbon(nameof(Safe), Theme.Text);
    private static readonly Material Warning = Ribbon(nameof(Warning), Theme.BrassLight);

    public static void AddTo(Entity entity)
    {
        var library = entity.Add<GFXLibrary>();
        library.DebugTextPrefab = DebugText();
        library.BorderGUITrailPrefab = MapMarks.ProvinceOutline;

        library.HumanPlayerColor = PlayerBlue;
        // Derived from the player's colour, so it follows when that changes.
        library.HumanWorldGUIColor = PlayerBlue.Shaded(0.8f);
        library.NeutralPlayerColor = NeutralGrey;

        // Skills have three states and their links two: a link has no colour for a skill that can
        // be unlocked but isn't yet.
        library.SkillColorLocked = Theme.Slate;
        library.SkillColorUnlockable = Theme.QuietText;
        library.SkillColorUnlocked = Color.White;
        library.SkillLinkColorLocked = Theme.Slate;
        library.SkillLinkColorUnlocked = Theme.Brass;

        library.AttackFriendly = library.ReinforceFriendly = library.FoodFriendly = library.GoldFriendly = Friendly;
        library.SilverFriendly = library.LenyaFriendly = library.StoneFriendly = Friendly;
        library.AttackEnemy = library.ReinforceEnemy = library.FoodEnemy = library.GoldEnemy = Enemy;
        // The danger trail takes the enemy ribbon, so it can't be recoloured apart from the enemy
        // icons.
        library.SilverEnemy = library.LenyaEnemy = library.StoneEnemy = library.PawnTrailDanger = Enemy;
        library.PawnTrailNormal = library.PawnTrailEdge = Safe;
        library.PawnTrailWarning = Warning;
    }

    private static Material Ribbon(string name, Color color) =>
        new()
        {
            Name = name,
            Shading = Shading.Flat,
            Color = color,
        };

    /// <summary>Every tile gets one, so it has to start switched off.</summary>
    private static Entity DebugText()
    {
        var label = Entity.NewTemplate("DebugText");
        label.Add<WorldLabel>();
        label.SetActive(false);
        return label;
    }
}
