/*
 * Each toggle first takes GameController's current value silently and only then is wired to the
 * setter, so that filling in the menu sets nothing.
 */
namespace Kestrane.UI;

/// <summary>Binds the switches for rival ships and random events.</summary>
public sealed class UIGameplayCustomisation : Component
{
    internal Toggle rivals = null!;
    internal Toggle randomEvents = null!;

    protected override void OnCreate()
    {
        rivals.SetSilently(GameController.RivalsAI);
        rivals.Changed += GameController.SetRivalsAI;
        randomEvents.SetSilently(GameController.RandomEvents);
        randomEvents.Changed += GameController.SetRandomEvents;
    }
}
