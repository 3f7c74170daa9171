/*
 * Holds the texts, the emblem's faction and the landscape for each alliance, and draws them on a
 * tile. The names are numbers of texts, which Fill passes to labels.
 */
namespace Vellmarch.Content;

/// <summary>How the menu presents one of the three alliances.</summary>
public sealed record AllianceCard(Faction.ID Faction, int Name, int Peoples, int Note, Sprite Land)
{
    /// <summary>
    /// The Core prefix is needed because inside this record the plain name Faction means the
    /// property, not the type.
    /// </summary>
    public static readonly AllianceCard Realm = new(
        Core.Faction.ID.Human,
        Txt.MenuRealm,
        Txt.MenuRealmPeoples,
        Txt.MenuRealmNote,
        Vistas.Realm
    );
    public static readonly AllianceCard Clan = new(
        Core.Faction.ID.Orc,
        Txt.MenuClan,
        Txt.MenuClanPeoples,
        Txt.MenuClanNote,
        Vistas.Clan
    );
    public static readonly AllianceCard Pact = new(
        Core.Faction.ID.DarkElf,
        Txt.MenuPact,
        Txt.MenuPactPeoples,
        Txt.MenuPactNote,
        Vistas.Pact
    );

    /// <summary>Fills a tile of about 408 by 464.</summary>
    public void Fill(Node tile)
    {
        // The picture covers 12 to 268 from the top. The emblem hangs 36 below its edge, down to
        // 304, where the name begins; another picture height means moving both.
        var picture = tile.Image("Land", Land).AlongTop(256, down: 12, margin: 12);
        picture.Icon(FactionIcons.Highlight(Faction), 96).At(Anchor.Bottom, 0, -36);
        tile.Label(Name, TextStyle.Title.Sized(36)).AlongTop(48, down: 304, margin: 16);
        tile.Label(Peoples, TextStyle.Strong.Sized(20)).AlongTop(30, down: 350, margin: 12);
        tile.Label(Note, TextStyle.Quiet).Fill(20, 380, 20, 12);
    }
}
