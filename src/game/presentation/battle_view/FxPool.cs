namespace Vellmarch.Presentation;

/// <summary>
/// A unit's particle effects. They are made when it enters a battle, so that a turn only has to play them, and are
/// destroyed when it leaves. A slot may be empty, and then nothing is shown.
/// </summary>
public partial class FxPool
{
    public ParticleSystem? fx_Q;
    public ParticleSystem? fx_W;
    public ParticleSystem? fx_E;
    public ParticleSystem? fx_R;
    public ParticleSystem? fx_1;
    public ParticleSystem? fx_1_Attacker;
    public ParticleSystem? fx_2;
    public ParticleSystem? fx_2_Attacker;
    public ParticleSystem? fx_3;
    public ParticleSystem? fx_3_Attacker;
    public ParticleSystem? fx_4;
    public ParticleSystem? fx_4_Attacker;
    public ParticleSystem? fx_CriticalStrike;
    public ParticleSystem? fx_CriticalStrikeVsHeavy;
    public ParticleSystem? fx_ArmorPenetration;
    public ParticleSystem? fx_Defend;
    public ParticleSystem? fx_DefendCritical;
    public ParticleSystem? fx_HeavyPenetration;
    public ParticleSystem? fx_RepelMagic;

    private ParticleSystem? _nowhere;

    /// <summary>The effect of the order on a key: the one on the caster, or the one on its target.</summary>
    public ParticleSystem? GetParticleSystem(BaseOrder.eKey eKey, bool attacker) => Slot(eKey, attacker);

    /// <summary>Files an effect under a key.</summary>
    public void GetUnitParticleObject(BaseOrder.eKey eKey, Entity oEffect, bool attacker) =>
        Slot(eKey, attacker) = oEffect.Get<ParticleSystem>();

    private ref ParticleSystem? Slot(BaseOrder.eKey key, bool attacker)
    {
        switch (key)
        {
            case BaseOrder.eKey.BO_Q:
                return ref fx_Q;
            case BaseOrder.eKey.BO_W:
                return ref fx_W;
            case BaseOrder.eKey.BO_E:
                return ref fx_E;
            case BaseOrder.eKey.BO_R:
                return ref fx_R;
            case BaseOrder.eKey.BO_1:
                return ref attacker ? ref fx_1_Attacker : ref fx_1;
            case BaseOrder.eKey.BO_2:
                return ref attacker ? ref fx_2_Attacker : ref fx_2;
            case BaseOrder.eKey.BO_3:
                return ref attacker ? ref fx_3_Attacker : ref fx_3;
            case BaseOrder.eKey.BO_4:
                return ref attacker ? ref fx_4_Attacker : ref fx_4;
            default:
                _nowhere = null;
                return ref _nowhere;
        }
    }
}
