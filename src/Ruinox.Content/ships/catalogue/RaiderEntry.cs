namespace Kestrane.Content;

/// <summary>A battleship gone over to the pirates, which throws lightning and trusts to its armour.</summary>
internal sealed class RaiderEntry : BattleshipEntry
{
    public override int Order => 20;

    protected override FactionId Side => FactionId.Pirates;

    protected override (Colour Hull, Colour Livery, Colour Flame) Paints =>
        (Colour.Hex("#8A8480"), Colour.Hex("#D22A1E"), Colour.Hex("#FF6A2A"));

    protected override Poolable Shot() => Shots.Pulse(Colour.Hex("#FF4A6A"), width: 0.6f, tesla: true);

    protected override void Protect(TemplateBuilder weapon, Battleship ship) => ship.objectHP = 160;
}
