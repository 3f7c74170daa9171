namespace Vellmarch.MapRules;

/// <summary>The free units that defend a city or a border fort, in front of any troops stationed there.</summary>
internal static class Militia
{
    private const int Size = 2;
    private const int NameKey = 2010;

    public static void Dismiss(Army army) => army.DestroyUnits(unit => unit.GarrisonLocked);

    /// <summary>Raises the militia in an army that has none, as far as there is room.</summary>
    public static void Raise(Army army, Faction.ID people, int levelUps)
    {
        var stationed = army.Units.CList;
        int places = Math.Clamp(army.MaxUnits - stationed.Count, 0, Size);
        for (int i = 0; i < stationed.Count; i++)
            stationed[i].ArmyPosition = places + i;

        var faction = FactionLibrary.self.GetFaction(people);
        if (faction != null && faction.Units.Count > 0)
        {
            for (int position = 0; position < places; position++)
                Enlist(army.SpawnUnit(faction.Units[0], levelUps, true), position);
        }
        army.RefreshArmyLeader(false);
    }

    private static void Enlist(Unit unit, int position)
    {
        unit.ArmyPosition = position;
        SwearIn(unit);
    }

    /// <summary>What sets militia apart from its template. A save holds none of this, so a load repeats it.</summary>
    public static void SwearIn(Unit unit)
    {
        unit.Cost = new Resources();
        unit.Upkeep = 0;

        // The screens show a unit's name in English and its kind in the other languages.
        string title = LocalizationLibrary.self.GetLocalizedString(NameKey);
        if (LocalizationLibrary.self.SelectedLanguadeIdx == LanguageColumn.English)
            unit.Name = title;
        else
            unit.TypeName = title;
    }
}
