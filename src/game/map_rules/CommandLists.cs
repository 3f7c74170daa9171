/*
 * Lets callers ask for fresh command lists without knowing which commands a map object carries.
 * Each public method pairs a command type with that type's own generator and hands both to
 * Rebuild, which finds the command on the object and runs the generator on it. No state is kept
 * here.
 */
namespace Vellmarch.MapRules;

/// <summary>Rebuilds one list of legal actions of a map object, if the object has that command.</summary>
internal static class CommandLists
{
    public static void Recruit(Component mapObject) =>
        Rebuild<MapCmdRecruit>(mapObject, cmd => cmd.GenerateRecruitCmds());

    public static void SwapUnit(Component mapObject) =>
        Rebuild<MapCmdSwapUnit>(mapObject, cmd => cmd.GenerateTransferUnitCmds());

    public static void Disband(Component mapObject) =>
        Rebuild<MapCmdDisband>(mapObject, cmd => cmd.GenerateDisbandCmds());

    public static void Heal(Component mapObject) => Rebuild<MapCmdHeal>(mapObject, cmd => cmd.GenerateHealCmds());

    public static void Construct(Component mapObject) =>
        Rebuild<MapCmdConstruct>(mapObject, cmd => cmd.GenerateConstructCmds());

    public static void SwapPop(Component mapObject) =>
        Rebuild<MapCmdSwapPop>(mapObject, cmd => cmd.GenerateTransferPopCmds());

    public static void Deploy(Component mapObject) => Rebuild<MapCmdDeploy>(mapObject, cmd => cmd.GenerateDeployCmds());

    private static void Rebuild<T>(Component mapObject, Action<T> generate)
        where T : Component
    {
        var command = mapObject.Get<T>();
        // An object that lacks the command is passed over silently.
        if (command != null)
            generate(command);
    }
}
