namespace Kestrane.PlanetRuinox;

/// <summary>Makes a control glow for as long as anything gives it a reason to.</summary>
public sealed class UIGlow : Component
{
    internal Material highlightMaterial = null!;

    private readonly HashSet<Component> _reasons = [];

    public bool IsLit => _reasons.Count > 0;

    public void Set(Component reason, bool lit)
    {
        if (lit ? _reasons.Add(reason) : _reasons.Remove(reason))
            Get<Image>().Material = IsLit ? highlightMaterial : null;
    }
}
