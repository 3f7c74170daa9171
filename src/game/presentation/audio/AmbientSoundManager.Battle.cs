/*
 * Takes the battle's sound through its phases. OnStartBattle loads the bed for the land into the
 * battle sources through SetToAmbient_Battle; the calls for orders and resolving then only move
 * the mixer between snapshots. With the sound preference off, these calls leave the mixer alone.
 */
namespace Vellmarch.Presentation;

public sealed partial class AmbientSoundManager
{
    private const float PhaseFade = 5;
    private const float SlowPhaseFade = 10;

    public void OnStartBattle(MapTile.Type type)
    {
        if (!VolumePreference.Sound.IsOn)
            return;
        SetToAmbient_Battle(
            type switch
            {
                MapTile.Type.ARID => BattleArid,
                MapTile.Type.EVIL => BattleEvil,
                _ => BattleGrass,
            }
        );
        BattleAmbientSnapshot.TransitionTo(PlaceFade);
        BattleAmbientSnapshot_Deploy.TransitionTo(QuickFade);
    }

    public void OnStartOrders(bool firstTurn)
    {
        // The first orders phase fades over 5 seconds and blows the horn; later ones take 10
        // seconds without it.
        if (!firstTurn)
        {
            FadeIfSoundIsOn(BattleAmbientSnapshot_BattleOrders, SlowPhaseFade);
        }
        else if (VolumePreference.Sound.IsOn)
        {
            BattleAmbientSnapshot_Orders.TransitionTo(PhaseFade);
            BattleHorn.Play(1, 1);
        }
    }

    /// <summary>
    /// The lengths run the other way from the orders phase: 10 seconds in the first turn, 5
    /// afterwards.
    /// </summary>
    public void OnStartBattleResolve(bool firstTurn) =>
        FadeIfSoundIsOn(BattleAmbientSnapshot_Battle, firstTurn ? SlowPhaseFade : PhaseFade);

    /// <summary>The computer's turn has no sound of its own.</summary>
    public void OnStartAITurn() { }

    /// <summary>The map or the menu that follows fades the battle out.</summary>
    public void OnEndBattle() { }

    /// <summary>
    /// Random3 is not read, since a battle has only two one-shot players.
    /// </summary>
    public void SetToAmbient_Battle(AmbientSound ambient)
    {
        PlayLayer(BattleLayer_1, ambient.Layer1, ambient.Layer1Volume);
        PlayLayer(BattleLayer_2, ambient.Layer2, ambient.Layer2Volume);
        PlayLayer(BattleLayer_3, ambient.Layer3, ambient.Layer3Volume);
        BattleRandom_1.Refresh(ambient.Random1);
        BattleRandom_2.Refresh(ambient.Random2);
    }
}
