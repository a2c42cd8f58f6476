/*
 * Turns button presses on one settings row into changes to the selected weapon's record, which
 * WeaponController clamps and saves. Step and Pick both end in Changed, so the row redraws from
 * the stored record and not from the amount asked for.
 */
using static Kestrane.PlanetRuinox.UIWeaponCustomisationOptionType;

namespace Kestrane.PlanetRuinox;

/// <summary>One row of the customisation window. Its buttons call it, and it shows what came of that.</summary>
public sealed class UIWeaponCustomisationOption : Component
{
    internal UIWeaponCustomisationOptionType type;
    internal Label? displayText;

    /// <summary>The colours on offer. The one in use is ringed.</summary>
    internal Image[] swatches = [];

    private static WeaponController Weapons => WeaponController.instance;

    public void Step(float amount)
    {
        // Amounts are added to the current value, so a negative one lowers it. The cast drops any
        // fraction: 0.5 leaves the cluster unchanged.
        if (type == Number)
            Weapons.ChangeWeaponCluster((int)amount);
        else if (type == Speed)
            Weapons.ChangeWeaponSpeed(amount);
        else
            Weapons.ChangeWeaponIntensity(amount);
        Changed();
    }

    public void Pick(Colour colour)
    {
        Weapons.ChangeWeaponColour(colour);
        Changed();
    }

    public void UpdateText()
    {
        // With no record selected, the row keeps its last text and rings.
        if (Weapons.GetSelectedWeaponData() is not { } settings)
            return;
        if (displayText.Exists())
            displayText.Text = type switch
            {
                Number => $"{settings.WeaponCluster}",
                Speed => $"{settings.WeaponSpeed:0.##}",
                _ => $"{settings.WeaponIntensity:0.##}",
            };
        foreach (var swatch in swatches)
            swatch.Transform.FindChild("Ring")!.Object.Active = swatch.Colour == settings.WeaponColour;
    }

    private void Changed()
    {
        UpdateText();
        AchievementsController.Report(AchievementType.WeaponCustomised);
    }
}
