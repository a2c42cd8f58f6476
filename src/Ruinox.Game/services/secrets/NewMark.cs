namespace Kestrane.Progression;

/// <summary>
/// Keeps a control glowing while the player has yet to press one of the named things. On the thing's own button that is
/// one name; on the buttons that lead to it, all the names below them.
/// </summary>
public abstract class NewMark : Component
{
    internal List<string> names = [];

    private static event Action? Seen;

    /// <summary>With a name after it, the preference that records the press.</summary>
    protected abstract string Prefix { get; }

    public void Watch(string name)
    {
        names.Add(name);
        Refresh();
    }

    /// <summary>Puts out this mark for good, and those above it that were waiting only for it.</summary>
    public void MarkSeen()
    {
        if (!names.Exists(IsUnseen))
            return;
        names.ForEach(name => Preferences.SetInt(Prefix + name, 1));
        Preferences.Save();
        Seen?.Invoke();
    }

    protected override void OnEnable()
    {
        Seen += Refresh;
        Refresh();
    }

    protected override void OnDisable() => Seen -= Refresh;

    private bool IsUnseen(string name) => !Preferences.Has(Prefix + name);

    private void Refresh() => UIGlow.Set(Get<Image>(), this, names.Exists(IsUnseen));
}

public sealed class UINewPlanet : NewMark
{
    protected override string Prefix => "NewPlanet_";
}

public sealed class UINewWeapon : NewMark
{
    protected override string Prefix => "NewWeapon_";
}
