namespace Kestrane.UI;

/// <summary>
/// A row of answers that a window opens on, as <see cref="UISelectMenuItemOnEnable"/> opens on one item: the first
/// answer shown has the keyboard at once, so Enter gives it and the arrows move on from it. Answers may drop out as they
/// start, as the consent question's "leave it as it is" does until there is an answer to leave, so the row waits for its
/// first update after each opening to choose.
/// </summary>
public sealed class UISelectFirstMenuItemOnEnable : Component
{
    private bool _chosen;

    protected override void OnEnable() => _chosen = false;

    protected override void OnUpdate()
    {
        if (_chosen)
            return;
        _chosen = true;
        foreach (var answer in Transform.Children)
        {
            if (answer.Object.IsAwake && answer.Find<Widget>() is { IsUsable: true, Navigable: true })
            {
                UiFocus.Select(answer.Object, byKeyboard: true);
                return;
            }
        }
    }
}
