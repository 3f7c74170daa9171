namespace Vellmarch.Content;

/// <summary>The order of the canvases that can show together with any scene's own, from back to front.</summary>
public static class SortOrder
{
    public const int Menu = 10;
    public const int Rewards = 20;
    public const int MapIcons = 30;
    public const int MapHud = 32;
    public const int Screens = 34;
    public const int OverScreens = 36;
    public const int Message = 40;
    public const int GameMenu = 60;
    public const int Tutorial = 70;
    public const int ToolTips = 74;
    public const int Saving = 78;
    public const int Records = 80;
    public const int Curtain = 100;
    public const int Intro = 105;
    public const int Notices = 110;
    public const int Developer = 120;
}
