/*
 * Creates the players and settles them on the map. CreatePlayers seats the human first and the
 * computer's players after, and stores the list in GameMap.players. SettlePlayer then gives a
 * player a main city and a hero in the middle of its home zone. It needs StartLocation and its
 * zone to be set beforehand, and does nothing without them.
 */
namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    private const int EasiestDifficulty = 0;
    private const int EasiestGoldBonus = 200;
    private const int TitanHeroDifficulty = 3;

    private void CreatePlayers()
    {
        var root = new Entity(PlayersName);
        List<Faction.ID> rivals = [Faction.ID.Human, Faction.ID.Orc, Faction.ID.DarkElf];
        rivals.Remove(FirstPlayerFaction);
        // This draw is made even if there are no rivals to seat, and it uses up a number from the
        // seeded sequence.
        var firstRival = Rng.Pick(rivals);
        rivals.Remove(firstRival);

        List<Player> players = [CreatePlayer(root, 1, human: true, FirstPlayerFaction)];
        // Rivals alternate between two factions. If the human plays Human and Orc is drawn, seats
        // 1 and 3 are Orc and seat 2 is DarkElf; ids are one higher than seats.
        for (var seat = 1; seat < NumberOfPlayers; seat++)
            players.Add(CreatePlayer(root, seat + 1, human: false, seat % 2 == 1 ? firstRival : rivals[0]));
        GameMap.players = players;
    }

    private static Player CreatePlayer(Entity root, int id, bool human, Faction.ID faction)
    {
        var entity = root.AddChild($"Player{id}");
        var player = entity.Add<Player>();
        player.InitValues(id, human, faction);
        player.GenerateContainers();
        player.InitValues();
        entity.Add<Inventory>();
        return player;
    }

    private void SettlePlayer(Player player)
    {
        if (player.StartLocation == null || player.StartLocation.Zone == null)
            return;
        var home = player.StartLocation.Zone;
        var city = CreateMainCity(player, home);
        // The hero's pawn is given the city, so the city has to exist first.
        CreateMainHero(player, home.ZoneCenter, city);
        city.RefreshResourcesIncome();
    }

    private City CreateMainCity(Player player, MapZone home)
    {
        // The city follows the faction of its zone, whereas the hero's army follows the player's
        // first available faction.
        var template = PrefabLibrary.self.GetCity(AsPrimaryFaction(home.Faction))!;
        var city = PlaceLocation<City>(template, home.ZoneCenter, player);
        city.Entity.Name = "MainCity";
        city.Require<Army>().GenerateContainers();
        player.Cities.Add(city);
        player.MainCity = city;
        if (player.Human)
        {
            player.Require<PlayerHuman>().CityOfLastSelectedZone = city;
            // Only a human on difficulty 0 gets this bonus, added to whatever the city's stockpile
            // already holds.
            if (GameMap.map.Difficulty == EasiestDifficulty)
                city.ResourcesStockpile += new Resources(0, 0, 0, 0, EasiestGoldBonus);
        }

        city.InitValues();
        city.GenerateContainers();
        city.GenerateRecruits();
        city.GenerateMillitia();
        city.GenerateGarrison(generateGFX: false);
        city.Init();
        return city;
    }

    private static void CreateMainHero(Player player, MapTile tile, City city)
    {
        // Only computer players get the titan, from difficulty 3 upwards.
        var withTitan = !player.Human && GameMap.map.Difficulty >= TitanHeroDifficulty;
        var entity = CopyOnto(ArmyPrefabs.self.FindStartingArmy(player.FactionsAvailable[0], withTitan), tile);
        entity.Name = "Hero";

        var pawn = entity.Require<MapPawn>();
        pawn.InitValues(tile, player, city);
        pawn.Init(HeroArmy: true, isGarrison: false);
        entity.Require<Army>().GenerateContainers();
        entity.SetParent(player.Entity);

        var hero = entity.Require<Hero>();
        player.MainHero = hero;
        hero.Init();
    }
}
