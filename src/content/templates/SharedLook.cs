/*
 * Fills one GUILibrary with the colours, icons, frames, motions and health bars of the interface.
 * AddTo does this in the callback of Add and returns the library to its caller, with Palette and
 * HealthBarLooks setting the larger groups. Most colours come from Theme, so a change there
 * carries over; the tints and trails have values of their own and stay as they are.
 */
namespace Vellmarch.Content;

/// <summary>The colours and templates that the game's interface code chooses from.</summary>
public static class SharedLook
{
    /// <summary>
    /// One name for the enemy's colour keeps the enemy health bar, both enemy colours and the
    /// hotseat defender alike.
    /// </summary>
    private static readonly Color Foe = Theme.Bad;

    public static GUILibrary AddTo(Entity entity) =>
        entity.Add<GUILibrary>(look =>
        {
            Palette(look);
            HealthBarLooks(look);
            (look.BordersLarge, look.BordersSmall) = ([Skin.Panel], [Skin.Frame]);
            (look.ActionIcon, look.DefendIcon) = (CommonIcons.Sword, CommonIcons.Shield);
            (look.ManaIcon, look.LockedIcon) = (CommonIcons.Mana, CommonIcons.Lock);
            (look.AnimNormal, look.AnimPulse) = (UIMotions.Still, UIMotions.Throb);
        });

    /// <summary>
    /// Fields and values are paired by position. Two colours in the wrong order still compile, so
    /// add to both sides at the same place.
    /// </summary>
    private static void Palette(GUILibrary look)
    {
        (look.Black, look.White, look.Red, look.Blue) = (Theme.Night, Theme.Text, Theme.Bad, Theme.Friendly);
        (look.LightGrey, look.Grey, look.DarkGrey) = (Theme.QuietText, Theme.Slate, Theme.PanelTop);

        // These tint icons that have colours of their own, so they are near white, or grey for one that is locked.
        (look.LightGold, look.LightBrown, look.LightBlue) = (
            Color.Hex(0xFFF8E6),
            Color.Hex(0x8E8A86),
            Color.Hex(0xEAF2FF)
        );

        (look.TrailBlue, look.TrailRed) = (Color.Hex(0x6DB8FF), Color.Hex(0xFF4F3C));
        (look.TrailGreyStart, look.TrailGreyEnd) = (Color.Hex(0xD5D9E0), Color.Hex(0x8C93A1));
        (look.TextColor, look.TextValueColor) = (Theme.Text, Theme.Text);
        (look.TextHealthColor, look.TextDamageColor) = (Theme.Good, Theme.Bad);
        (look.TextRangedColor, look.TextMagicColor) = (Theme.BrassLight, Theme.Magic);
    }

    private static void HealthBarLooks(GUILibrary look)
    {
        // The colour is given when the template is made, so each side needs a template of its own.
        look.HealthBarBattleFriendlyPrefab = HealthBars.BattleTemplate("FriendlyHealthBar", Theme.Good);
        look.HealthBarBattleEnemyPrefab = HealthBars.BattleTemplate("EnemyHealthBar", Foe);
        look.HealthBarMapPrefab = HealthBars.TileTemplate();
        (look.FriendlyColor, look.EnemyColor) = (Theme.Good, Foe);
        (look.FriendlyColorGUI, look.EnemyColorGUI) = (Theme.Good, Foe);
        (look.HotseatAttColor, look.HotseatDefColor) = (Theme.Friendly, Foe);
        (look.FlashColor, look.FlashFrequency, look.AnimationTime) = (Color.White, 4, 0.6f);
    }
}
