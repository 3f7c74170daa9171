/*
 * Files itself, on waking, under one of four static references chosen by its scene's name, so that
 * other code can reach a scene's register without searching for it. The lists start empty and
 * nothing here fills them.
 */
namespace Vellmarch.Core;

/// <summary>A scene's register of its text boxes, localised or not. It plays no part in showing them.</summary>
public sealed class SceneLocalizationManager : Component
{
    public static SceneLocalizationManager? LocManLibrary;
    public static SceneLocalizationManager? LocManMenu;
    public static SceneLocalizationManager? LocManMap;
    public static SceneLocalizationManager? LocManBattle;

    public List<LocText> TextBoxes = [];
    public List<LocText> UnlocalizedTextBoxes = [];

    protected override void OnWake()
    {
        switch (Entity.Scene?.Name)
        {
            case "Menu":
                LocManMenu = this;
                break;
            case "Map":
                LocManMap = this;
                break;
            case "Battle":
                LocManBattle = this;
                break;
            // Any other name lands here, and so does an entity without a scene, whose name reads
            // as null. A later arrival replaces the earlier one.
            default:
                LocManLibrary = this;
                break;
        }
    }

    public sealed class LocText
    {
        public string Name = "";
        public string Value = "";
        public string Path = "";
        public UIText TextBox = null!;
    }
}
