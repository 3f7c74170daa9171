namespace Vellmarch.Content;

/// <summary>The square pictures of units, items, skills and peoples. Each suits any size, and takes no clicks itself.</summary>
public static class Tiles
{
    /// <param name="rig">Tiles that show together need different rigs.</param>
    /// <param name="menuSlot">Draws through the rigs of the battle-mode army.</param>
    public static Node<GUIHUDUnitIcon> UnitTile(this Node parent, string name, int rig, bool menuSlot = false) =>
        parent
            .Group(name)
            .Size(96 * parent.Unit)
            .ShowingUnit(menuSlot ? PortraitTextures.Menu(rig) : PortraitTextures.Unit(rig))
            .Set(tile => (tile.PortraitIdx, tile.MenuSlot) = (rig, menuSlot));

    /// <summary>Makes any element into a unit tile. Its rig must be the one that draws into the texture.</summary>
    public static Node<GUIHUDUnitIcon> ShowingUnit(this Node face, Texture texture)
    {
        float unit = face.Unit;
        var frame = face.Portrait("Portrait", texture).Fill();
        var promotion = face.Image("Promotion", Skin.RoundMainButton).Size(36 * unit);
        promotion.At(Anchor.BottomRight, 2 * unit, -2 * unit).Off().Icon(CommonIcons.Upgrade).Within(0.14f);
        return face.As<GUIHUDUnitIcon>(tile =>
            (tile.PortraitImg, tile.LevelUp, tile.ShowHealth) = (frame, promotion, false)
        );
    }

    public static Node<GUIItemIcon> ItemTile(this Node parent, string name) =>
        parent.Image(name, Skin.Socket).Size(96 * parent.Unit).ShowingItem();

    /// <summary>Makes an element with a face of its own, such as a toggle, into an item tile.</summary>
    public static Node<GUIItemIcon> ShowingItem(this Node face)
    {
        float unit = face.Unit;
        var slot = face.Group("Slot");
        slot.Image("Glow", Skin.Glow).Within(0.02f).Tint(Theme.Slate);
        var picture = slot.Icon(null).Within(0.1f);

        var barred = face.Image("Barred", Skin.Rounded).Fill(3 * unit).Tint(Theme.Veil).Off();
        barred.Icon(CommonIcons.Forbidden, 36 * unit).At(Anchor.TopRight, -4 * unit, -4 * unit);
        var quantity = face.Label("", TextStyle.Number.Outlined(), TextAlign.Right).OneLine().Named("Quantity");
        quantity.AlongBottom(36 * unit, up: 2 * unit, margin: 10 * unit).Off();
        return face.As<GUIItemIcon>(tile =>
            (tile.Slot, tile.Icon, tile.NotAvailable, tile.Quantity) = (slot, picture, barred, quantity)
        );
    }

    public static Node<GUISkillIcon> SkillTile(this Node parent, string name) =>
        parent.Image(name, Skin.Tile).Size(96 * parent.Unit).ShowingSkill();

    /// <summary>Makes an element with a face of its own, such as a button, into a skill tile.</summary>
    public static Node<GUISkillIcon> ShowingSkill(this Node face)
    {
        float unit = face.Unit;
        var halo = face.Image("Trait", Skin.Ring).Within(0.06f).Off();
        var picture = face.Icon(null).Within(0.12f);
        var shade = face.Image("Locked", Skin.Rounded).Fill(3 * unit).Tint(Theme.Night.WithAlpha(0.66f));
        shade.Part.Enabled = false;
        var value = face.Badge("").Size(68 * unit, 30 * unit).At(Anchor.Bottom, 0, -10 * unit).OneLine().Off();
        return face.As<GUISkillIcon>(tile =>
        {
            (tile.Icon, tile.Unavailable, tile.Anim) = (picture, shade, picture.Add<Animator>());
            (tile.TraitHalo, tile.TraitValueBg, tile.TraitValue) = (halo, value, value);
        });
    }

    public static Node<GUIFactionIcon> FactionEmblem(this Node parent, string name)
    {
        var picture = parent.Icon(null, 64 * parent.Unit).Named(name);
        return picture.As<GUIFactionIcon>(emblem => emblem.IconIdle = picture);
    }
}
