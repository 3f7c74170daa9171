namespace Vellmarch.Content;

/// <summary>The three sliding slots, the arrows and the hints of a carousel.</summary>
internal static class CarouselLayout
{
    private const string ChosenMark = "Chosen";
    private const float SideScale = 0.86f;

    private static readonly AnimatorController Choice = UIMotions.Selection(
        selected: [AnimationTrack.Hold("", AnimatedProperty.Scale, 1f), UIMotions.Alpha(ChosenMark, 1)],
        unselected: [AnimationTrack.Hold("", AnimatedProperty.Scale, SideScale), UIMotions.Alpha(ChosenMark, 0)]
    );

    /// <returns>The empty faces of the left, centre and right slots. A click on a side one selects it.</returns>
    public static Node[] Build(Node track, Carousel carousel, Vector2 tileSize, float arrowX)
    {
        (carousel.LeftBtn, carousel.RightBtn) = (
            track.RoundButton("Previous", CommonIcons.ArrowLeft, carousel.CarouselLeft).At(-arrowX, 0),
            track.RoundButton("Next", CommonIcons.ArrowRight, carousel.CarouselRight).At(arrowX, 0)
        );

        var faces = new Node[3];
        (carousel.LeftPosAnim, carousel.LeftVisibility, faces[0]) = Slot("Left", carousel.CarouselLeft);
        (carousel.RightPosAnim, carousel.RightVisibility, faces[2]) = Slot("Right", carousel.CarouselRight);
        (carousel.CenterPosAnim, carousel.CenterVisibility, faces[1]) = Slot("Center", null);
        return faces;

        (AnimatedTransform, GUIVisibility, Node) Slot(string name, Action? select)
        {
            var slot = track.Group(name).Size(tileSize.X, tileSize.Y);
            Node face = select != null ? slot.TileButton("Tile", select) : slot.Image("Tile", Skin.Tile);
            return (slot.Add<AnimatedTransform>(), slot.Faded(), face.Fill());
        }
    }

    /// <summary>Gives faces that have been filled their selected look, and the arrows their hints.</summary>
    /// <returns>The hints of the three tiles.</returns>
    public static (Animator Left, Animator Center, Animator Right) Dress(Node[] faces, PortraitCarousel carousel)
    {
        (carousel.LeftSelected, carousel.CenterSelected, carousel.RightSelected) = (
            Look(faces[0]),
            Look(faces[1]),
            Look(faces[2])
        );
        carousel.TutorialSuggestionLeft = Layout.Root(carousel.LeftBtn, large: true).Hint(Skin.RoundHalo);
        carousel.TutorialSuggestionRight = Layout.Root(carousel.RightBtn, large: true).Hint(Skin.RoundHalo);
        return (faces[0].Hint(Skin.TileHalo), faces[1].Hint(Skin.TileHalo), faces[2].Hint(Skin.TileHalo));
    }

    /// <summary>
    /// The picture at the top of a tile, and the veil over it while the entry cannot be had now. The veil bears no lock,
    /// since an entry may want nothing but its price; the reason under the carousel says what is missing.
    /// </summary>
    public static void Portray(Node face, PortraitTile tile, float height)
    {
        var frame = face.Portrait("Portrait").AlongTop(height, down: 12, margin: 12);
        var denied = frame.Image("Denied", Skin.Rounded).Fill(4).Tint(Theme.Night.WithAlpha(0.55f));
        (tile.Portrait, tile.Denied) = (frame, denied);
    }

    private static Animator Look(Node face)
    {
        face.Image(ChosenMark, Skin.Chosen).Fill().Add<CanvasGroup>();
        return face.Animated(Choice);
    }
}
