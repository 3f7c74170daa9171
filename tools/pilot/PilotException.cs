namespace Vellmarch.Tools;

/// <summary>A script asked for something that a player could not have done.</summary>
public sealed class PilotException(string message) : Exception(message);
