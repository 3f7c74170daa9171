namespace Vellmarch.Tools;

/// <summary>
/// Random clicks, drags, keys, wheel turns, resizes and focus changes, headless, beginning in the menu, on a map, in a
/// quick battle or in a map battle. Nothing may throw, and afterwards the main page must be reached again with the keys
/// and the buttons that a player can see.
/// </summary>
public sealed class MonkeySoak : Soak
{
    private const int InputsPerCase = 500;

    private enum Start
    {
        Menu,
        Map,
        QuickBattle,
        MapBattle,
    }

    private static readonly Unit.ID[] QuickKinds =
    [
        Unit.ID.HumanGuards,
        Unit.ID.HumanCrossbowmen,
        Unit.ID.HumanMage,
        Unit.ID.ElfDruid,
        Unit.ID.OrcArcher,
        Unit.ID.TrollThrower,
        Unit.ID.DarkElfNecromancer,
        Unit.ID.GargoyleFrost,
        Unit.ID.ShadowNightmare,
    ];

    public override string Name => "monkey";

    public override int CountPerCase => InputsPerCase;

    public override int CasesInTests => 4;

    public override void RunCase(int seed, Tally tally)
    {
        var walk = unchecked((uint)seed);
        var start = (Start)(walk % 4);
        using var monkey = new Monkey(seed, tally, tutorials: walk / 4 % 2 == 1);
        var game = monkey.Game;
        switch (start)
        {
            case Start.Menu:
                game.OpenMenu();
                monkey.Play(InputsPerCase);
                break;
            case Start.Map:
                game.StartMap(RandomMaps.For(seed));
                monkey.Play(InputsPerCase);
                break;
            case Start.QuickBattle:
                game.StartQuickBattle(Army(monkey.Draw), Army(monkey.Draw), humanDefends: walk / 8 % 2 == 1);
                monkey.Play(InputsPerCase);
                break;
            case Start.MapBattle:
                // The scripted player would fight on whatever the monkey left of the battle, so it leaves the game.
                game.InFirstMapBattle(_ =>
                {
                    monkey.Play(InputsPerCase);
                    monkey.ReturnToMainPage();
                });
                break;
        }
        monkey.ReturnToMainPage();
        tally.Add($"start {start}");
    }

    public override string? Judge(Tally tally) =>
        tally["inputs"] == 0 ? "no input was given"
        : tally["returns"] == 0 ? "the main page was never sought"
        : null;

    private static Unit.ID[] Army(Random draw) =>
        [.. Enumerable.Range(0, 1 + draw.Next(4)).Select(_ => QuickKinds[draw.Next(QuickKinds.Length)])];
}
