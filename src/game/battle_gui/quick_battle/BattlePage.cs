/*
 * Walks through numbered steps, from the attacker's confirmation and pick to the defender's, and
 * then loads the battle. Activation resets the step and calls NextPage, which stores the army just
 * picked, moves on and shows the page that fits. The army pages report each choice through
 * RefreshArmy, which keeps it in SelectedArmyPrefab and draws its portraits. That one field serves
 * both sides in turn, so it has to be copied to the attacker or defender before the step changes.
 */
namespace Vellmarch.BattleGui;

/// <summary>Sets up a quick battle: a ready-made army is picked for each side in turn.</summary>
public sealed class BattlePage : Component
{
    private const int ConfirmPlayer1 = 1;
    private const int PickAttacker = 2;
    private const int ConfirmPlayer2 = 3;
    private const int PickDefender = 4;
    private const int Fight = 5;

    public BattleSelectArmyPage AttackerPage = null!;
    public BattleSelectArmyPage DefenderPage = null!;
    public Entity Player1ConfirmPage = null!;
    public Entity Player1Page = null!;
    public Entity Player2ConfirmPage = null!;
    public Entity Player2Page = null!;
    public int PageIdx;

    public Entity ArmyHumanPrefab = null!;
    public Entity ArmyRealmPrefab = null!;
    public Entity ArmyOrcPrefab = null!;
    public Entity ArmyClanPrefab = null!;
    public Entity ArmyDarkElfPrefab = null!;
    public Entity ArmyPactPrefab = null!;

    public Entity? SelectedArmyPrefab;
    public Entity? AttackingArmyPrefab;
    public Entity? DefendingArmyPrefab;

    public void NextPage()
    {
        // This must run before PageIdx grows, since the old step tells whose pick is being left.
        // On the confirmation steps there is nothing to store.
        if (PageIdx == PickAttacker)
            AttackingArmyPrefab = SelectedArmyPrefab;
        else if (PageIdx == PickDefender)
            DefendingArmyPrefab = SelectedArmyPrefab;

        PageIdx++;
        // With a main menu the confirmation steps are passed over: the steps run 0 to 2, 2 to 4
        // and 4 to 5. Without one they run 1, 2, 3, 4, 5.
        if (MainMenu.self != null && PageIdx is ConfirmPlayer1 or ConfirmPlayer2)
            PageIdx++;

        Player1ConfirmPage.SetActive(PageIdx == ConfirmPlayer1);
        Player1Page.SetActive(PageIdx == PickAttacker);
        Player2ConfirmPage.SetActive(PageIdx == ConfirmPlayer2);
        Player2Page.SetActive(PageIdx == PickDefender);

        // Choosing the human faction also selects its first army, which overwrites
        // SelectedArmyPrefab. The defender therefore starts from a fresh choice and not from the
        // attacker's last one.
        if (PageIdx == PickAttacker)
            AttackerPage.OnFactionSelectHuman();
        else if (PageIdx == PickDefender)
            DefenderPage.OnFactionSelectHuman();
        else if (PageIdx == Fight)
            Routines.Run(LoadLevelBattle(), boundTo: Entity);
    }

    /// <summary>An army that does not exist leaves the choice as it was.</summary>
    public void RefreshArmy(Faction.ID faction, int armyIdx, Color armyColor)
    {
        // For example, orcs with army 2 give ArmyClanPrefab, while army 3 of any faction falls
        // through to the last arm and keeps the current choice.
        SelectedArmyPrefab = (faction, armyIdx) switch
        {
            (Faction.ID.Human, 1) => ArmyHumanPrefab,
            (Faction.ID.Human, 2) => ArmyRealmPrefab,
            (Faction.ID.Orc, 1) => ArmyOrcPrefab,
            (Faction.ID.Orc, 2) => ArmyClanPrefab,
            (Faction.ID.DarkElf, 1) => ArmyDarkElfPrefab,
            (Faction.ID.DarkElf, 2) => ArmyPactPrefab,
            _ => SelectedArmyPrefab,
        };
        if (SelectedArmyPrefab == null)
            return;

        // A unit's place in the army is also the index of its portrait, so an empty place clears
        // its portrait instead of moving the later units up.
        foreach (var (position, unit) in SelectedArmyPrefab.Require<ArmyGenerator>().Units.Index())
        {
            var portrait = GUIUnitsRender.self.UnitPortraits[position];
            if (unit != null)
                portrait.SetGFX(unit.Require<Unit>(), armyColor, false, false);
            else
                portrait.ClearGFX();
        }
    }

    public void OnBack()
    {
        Close();
        MainMenu.self!.BackToMainMenu();
    }

    /// <summary>
    /// Both armies must have been picked. The routine is bound to this page's entity, which Close
    /// deactivates, so closing comes last, after the setup exists and the battle has been started.
    /// </summary>
    public IEnumerator<Wait> LoadLevelBattle()
    {
        yield return Wait.For(LoadingScreen.self.FadeIn(false, true));
        CreateSetup(AttackingArmyPrefab!, DefendingArmyPrefab!);
        MainMenu.self!.StartBattle();
        Close();
    }

    /// <summary>
    /// The attacker is played by the human and the defender by the computer. The colours are read
    /// from the two army pages, not from the armies passed in.
    /// </summary>
    public BattleSetup CreateSetup(Entity attackingArmy, Entity defendingArmy)
    {
        var setup = new Entity(BattleSetup.EntityName).Add<BattleSetup>();
        setup.AttackingArmies = [Muster(attackingArmy, setup)];
        setup.DefendingArmies = [Muster(defendingArmy, setup)];
        setup.AttackingHuman = true;
        setup.DefendingHuman = false;
        setup.AttackingArmyColor = AttackerPage.Selected;
        setup.DefendingArmyColor = DefenderPage.Selected;
        setup.RandomizeBattleGround = true;
        setup.IsQuickBattle = true;
        return setup;
    }

    protected override void OnActivate()
    {
        // Zero is no step of its own: NextPage stores nothing for it and moves on to the first
        // page.
        PageIdx = 0;
        NextPage();
    }

    private static Army Muster(Entity template, BattleSetup setup)
    {
        // The army is generated on a copy placed with the setup, so the template can be picked
        // again, even by both sides at once.
        var army = template.Copy(setup.Entity);
        army.Require<ArmyGenerator>().GenerateArmy(false);
        return army.Require<Army>();
    }

    private void Close()
    {
        GUIUnitsRender.self.HideAll();
        Entity.SetActive(false);
    }
}
