namespace Vellmarch.Presentation;

/// <summary>
/// A wood or a crag on a corner of the map. A battle borrows it at many times its size, at which it would cover half
/// the field, so it has a second form for that.
/// </summary>
public class CornerScenery : Component
{
    /// <summary>Spreads towards +z only. A piece that has none is left out of battles.</summary>
    public Entity? BattleForm;

    public void StandBesideField()
    {
        foreach (var child in Entity.Children.ToArray())
            child.DestroyNow();
        if (BattleForm == null)
            return;
        BattleForm.Copy(Entity.Position, Rotations.Look(Entity.Position with { Y = 0 }), Entity).LocalScale =
            Vector3.One;
    }
}
