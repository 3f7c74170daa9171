namespace Vellmarch.FrontEnd;

/// <summary>Marks a panel of the in-game menu; it has no behaviour.</summary>
public sealed class GameMenuLoad : Component;
