namespace Vellmarch.Content;

/// <summary>The canvases of the map, from back to front. The in-game menu lies between the message and the tutorial.</summary>
internal static class SortOrders
{
    public const int Icons = 30;
    public const int Hud = 32;
    public const int Screens = 34;
    public const int OverScreens = 36;
    public const int Message = 40;
    public const int Tutorial = 70;
    public const int ToolTips = 74;
    public const int Saving = 78;
}
