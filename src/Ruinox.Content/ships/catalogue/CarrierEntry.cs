using Kestrane.AI;

namespace Kestrane.Content;

/// <summary>A mothership that sends twenty saucers all over the planet.</summary>
internal sealed class CarrierEntry : MothershipEntry
{
    public override int Order => 20;

    protected override bool Swarms => true;

    protected override Colour Glow => Colour.Hex("#E050FF");

    protected override int Talons => 3;

    protected override AIAction Work => Actions.SpawnObjects;
}
