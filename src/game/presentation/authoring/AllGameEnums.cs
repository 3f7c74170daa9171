namespace Vellmarch.Presentation;

/// <summary>A marker for scenes; it has neither values nor behaviour.</summary>
public class AllGameEnums : Component;
