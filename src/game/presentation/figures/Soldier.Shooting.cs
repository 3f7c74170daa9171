/*
 * Flies the figure's projectile to a target and answers a listener when it lands. StartProjectile
 * fixes both ends, plans the arc and raises m_bProjectileIsMoving; while that flag is up, OnFrame
 * calls StepProjectile, which lands the shot once its flight time has run out. Fall polls the same
 * flag before it reports a death, so a raised flag must come down again.
 */
namespace Vellmarch.Presentation;

public partial class Soldier
{
    private const float ShotHeight = 5;
    private const float Scatter = 5;
    private const float ArcSpread = 0.1f;

    private static readonly (float Arc, float Slowness) DirectShot = (0.6f, 0.7f);
    private static readonly (float Arc, float Slowness) LobbedShot = (1.2f, 1.2f);

    /// <summary>Hidden except in flight.</summary>
    public Entity? m_oProjectile;
    public Action? m_TargetReachedEvent;
    public bool m_bProjectileIsMoving;
    public Vector3 m_vToTarget;
    public Vector3 m_vFrom;

    /// <summary>How far the arc rises above the straight line.</summary>
    public float m_fMaxHeight = 30;
    public float m_fTotalFlightTime = 1;
    public float m_fCurrnetFlightTime;

    /// <summary>Calls the listener when the shot lands, and never inside this call.</summary>
    public void StartProjectile(Vector3 vToTarget, Action? targetReachedListener, bool directAttack)
    {
        m_TargetReachedEvent = targetReachedListener;
        m_vToTarget = vToTarget;
        if (m_oProjectile == null)
        {
            // With nothing to fly, the shot still lands a frame later, so the listener gets its
            // answer.
            After(Wait.Frame, LandProjectile);
            return;
        }

        m_vFrom = Entity.Position + Vector3.UnitY * ShotHeight;
        m_vToTarget += new Vector3(Rng.Range(-Scatter, Scatter), ShotHeight, Rng.Range(-Scatter, Scatter));
        PlanArc(directAttack ? DirectShot : LobbedShot);

        m_bProjectileIsMoving = true;
        // Counting this frame's time at once puts the first point ahead of m_vFrom, which gives
        // Look a direction.
        m_fCurrnetFlightTime = Clock.Delta;
        m_oProjectile.Position = m_vFrom;
        PlaceProjectile();
        ShowProjectile(true);
    }

    private void PlanArc((float Arc, float Slowness) shot)
    {
        float distance = Vector3.Distance(m_vFrom, m_vToTarget);
        float arc = shot.Arc * Rng.Range(1 - ArcSpread, 1 + ArcSpread);
        // At distance 100 the bracket is about 26.8, so an unvaried direct shot rises about 9.6
        // and takes 0.71, while a lobbed one rises about 38.6 and takes 1.22.
        m_fMaxHeight = arc * arc * (0.08f * MathF.Pow(distance, 1.25f) + 1.5f);
        m_fTotalFlightTime = shot.Slowness * (0.01f * distance + 0.02f);
    }

    private void StepProjectile()
    {
        m_fCurrnetFlightTime += Clock.Delta;
        if (m_fCurrnetFlightTime < m_fTotalFlightTime)
            PlaceProjectile();
        else
            LandProjectile();
    }

    private void PlaceProjectile()
    {
        if (m_oProjectile == null)
            return;

        float flown = Maths.Clamp01(m_fCurrnetFlightTime / m_fTotalFlightTime);
        var point =
            Vector3.Lerp(m_vFrom, m_vToTarget, flown) + Vector3.UnitY * (MathF.Sin(flown * MathF.PI) * m_fMaxHeight);
        // The rotation comes first because it needs the previous position.
        m_oProjectile.Rotation = Rotations.Look(point - m_oProjectile.Position);
        m_oProjectile.Position = point;
    }

    private void LandProjectile()
    {
        // The flag drops before the listener runs, so a new shot started there keeps its own
        // raised flag.
        m_bProjectileIsMoving = false;
        ShowProjectile(false);
        PlaySound(static sounds => sounds.PlayProjectileHit());
        Answer(ref m_TargetReachedEvent);
    }

    private void ShowProjectile(bool shown)
    {
        var renderer = m_oProjectile != null ? m_oProjectile.Get<MeshRenderer>() : null;
        if (renderer != null)
            renderer.Enabled = shown;
    }
}
