namespace Kestrane.PlanetRuinox;

/// <summary>A weapon on its shelf. One with variants opens their row, and wears the face of the one in use.</summary>
public sealed class UIToggleSetWeapon : UIWeaponToggle
{
    /// <summary>One dot, to copy beside itself for each variant.</summary>
    internal Image pip = null!;

    /// <summary>The dot of a variant that is still locked.</summary>
    internal Colour lockedPip;

    /// <summary>Opens the row of variants, if there is one.</summary>
    internal ScaleTween? scaleTween;

    private readonly List<(UIToggleSetWeaponVariant Toggle, Image Pip)> childVariants = [];
    private UIToggleSetWeaponVariant? selectedVariant;
    private UIWeaponMenu.WeaponCategories? _category;

    internal UIWeaponMenu.WeaponCategories Category
    {
        get => _category!;
        set => _category = value;
    }

    /// <summary>The variant chosen last, or else the first that can be used, or else the first.</summary>
    private UIToggleSetWeaponVariant? Face
    {
        get
        {
            if (selectedVariant.Exists())
                return selectedVariant;
            var usable = childVariants.Find(variant => !variant.Toggle.IsLocked).Toggle;
            return usable.Exists() ? usable : childVariants.FirstOrDefault().Toggle;
        }
    }

    public void Adopt(UIToggleSetWeaponVariant variant)
    {
        var dot = pip.Instantiate(pip.Transform.Parent!);
        dot.Object.Active = true;
        childVariants.Add((variant, dot));
        variant.parentWeaponToggle = this;
        if (variant.spawner == spawner)
            variant.Object.Name += "Standard";
    }

    public void Refresh()
    {
        foreach (var (variant, dot) in childVariants)
        {
            variant.Refresh();
            dot.Colour = variant.IsLocked ? lockedPip : pip.Colour;
        }
        var face = Face;
        Show(face.Exists() ? face.spawner : spawner, locked: face.Exists() && face.IsLocked);
    }

    public void VariantChosen(UIToggleSetWeaponVariant variant)
    {
        selectedVariant = variant;
        Refresh();
    }

    public override void ToggleValueChanged(bool isOn)
    {
        if (AudioController.controllerExists)
            AudioController.controller.PlayButtonSound();
        base.ToggleValueChanged(isOn);
        if (scaleTween.Exists())
            scaleTween.TriggerReactiveTransition(close: !isOn);
        if (!isOn)
        {
            if (selectedVariant.Exists())
                selectedVariant.SetOn(false);
            PutWeaponAway();
            return;
        }

        Get<UINewWeapon>().MarkSeen();
        var face = Face;
        if (face.Exists())
            face.SetOn(true);
        else
            WeaponController.instance.Select(spawner);
    }
}
