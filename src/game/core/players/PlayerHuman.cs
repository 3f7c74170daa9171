namespace Vellmarch.Core;

/// <summary>Sits beside a human's <see cref="Player"/>: what the human has been told, and the messages still to tell.</summary>
public sealed partial class PlayerHuman : Component
{
    [GameData]
    public long MapObjectID;

    [GameData]
    public int HumanPlayerID;

    [GameData]
    public bool HasStartedGame;

    [GameData]
    public bool HasUncoveredTheFirstBorder;

    [GameData]
    public bool HasUncoveredTheFirstStronghold;

    /// <summary>Players whose hero has been announced. An id is added when its message is shown.</summary>
    [GameData]
    public List<int> HasUncoveredPlayerHero = [];

    /// <summary>Players whose cities are not to be announced.</summary>
    [GameData]
    public List<int> HasUncoveredPlayerCity = [];

    /// <summary>The city whose stockpile the top bar shows.</summary>
    [GameData]
    public City? CityOfLastSelectedZone;

    private Player Player => Require<Player>();

    protected override void OnWake() => MapObjectID = GameMap.self.GetID(Entity);
}
