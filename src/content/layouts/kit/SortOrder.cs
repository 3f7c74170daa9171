namespace Vellmarch.Content;

/// <summary>The order of the canvases that can show together with any scene's own, from back to front.</summary>
public static class SortOrder
{
    public const int Menu = 10;
    public const int Rewards = 20;
    public const int GameMenu = 60;
    public const int Tutorial = 70;
    public const int Records = 80;
    public const int Curtain = 100;
    public const int Intro = 105;
    public const int Notices = 110;
    public const int Developer = 120;
}
