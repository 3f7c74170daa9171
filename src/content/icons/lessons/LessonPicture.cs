/*
 * Holds the size of a lesson picture, whose middle height is 196.
 */
namespace Vellmarch.Content;

public static class LessonPicture
{
    public const int Width = 1500;
    public const int Height = 392;
}
