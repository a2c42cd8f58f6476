/*
 * Builds two tool buttons that work on weapons directly: one fires up the healing missile's
 * component, the other sets off remote detonation. Each method is called with the builder to add
 * to, and gives its button one place for a wide window and another for a tall one.
 */
namespace Kestrane.Content;

/// <summary>The buttons that single weapons have outside the weapon menu.</summary>
internal static class WeaponButtons
{
    private const float DetonatorWidth = 260;

    /// <summary>In a tall window, from the middle to the free corners between the planet and the tools.</summary>
    private const float AbovePlanet = 600;

    public static void Repair(TemplateBuilder parent)
    {
        var missile = WeaponEntry.Named("RegenMissile").Spawner;
        var button = parent
            .Tool("Heal", "HUD_HEAL", Icons.Endless)
            .Oriented(wide => wide.Dock(Anchor.BottomLeft), tall => tall.Pin(Anchor.Left, Theme.Margin, AbovePlanet));
        button.Part("Icon").Pin(Anchor.TopRight, x: -8, y: -4).Sized(34);
        // The tool's own icon has just shrunk to 34 in the corner, which leaves the middle to the
        // missile's, at 84.
        button.Icon(missile.icon!, 84).Tinted(Colour.White).Pin(Anchor.Centre, x: -12, y: 17);
        button.Add(new UIButtonRegenMissile { spawner = missile, valueIcon = button.IconImage });
    }

    public static void Detonator(TemplateBuilder canvas)
    {
        var button = canvas
            .Tool("Detonate", "HUD_DETONATE", Icons.Warning)
            .Sized(DetonatorWidth, HudTiles.ToolHeight)
            .Oriented(wide => wide.Dock(Anchor.Bottom), tall => tall.Pin(Anchor.Right, -Theme.Margin, AbovePlanet))
            .Inactive();
        (button.Face.Colour, button.IconImage.Colour) = (Palette.Danger.Brightened(0.6f), Colour.White);
        // The controller goes on the canvas, since the button starts inactive, and must exist
        // before the click can be bound to it.
        canvas.Add(new RemoteDetonationController { _detonateBtn = button }, out var controller);
        button.OnClick(controller.DetonateRemote);
    }
}
