namespace Kestrane.Progression;

/// <summary>Keeps a control's face glowing for as long as anything gives it a reason to.</summary>
public sealed class UIGlow : Component
{
    private readonly HashSet<Component> _reasons = [];

    public static void Set(Image face, Component reason, bool lit)
    {
        var glow = face.Find<UIGlow>();
        if (!glow.Exists() && lit)
            glow = face.Object.Add(new UIGlow());
        if (!glow.Exists())
            return;
        if (lit ? glow._reasons.Add(reason) : glow._reasons.Remove(reason))
            face.Material = glow._reasons.Count > 0 ? SecretsController.controller.highlightMaterial : null;
    }
}
