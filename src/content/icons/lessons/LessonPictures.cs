namespace Vellmarch.Content;

public static class LessonPictures
{
    // TODO: a scene for each page.
    public static Sprite For(TutorialMessage.ID id) => Skin.PortraitBack;
}
