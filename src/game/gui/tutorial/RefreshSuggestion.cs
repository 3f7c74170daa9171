namespace Vellmarch.Gui;

/// <summary>Tells a hint marker's animator, whenever the marker appears, whether hints are switched on.</summary>
public sealed class RefreshSuggestion : Component
{
    protected override void OnActivate()
    {
        if (MapAITutorial.self != null)
            Require<Animator>().SetBool(GUIAnimation.On, MapAITutorial.self.IsOn);
    }
}
