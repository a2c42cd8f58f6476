namespace Kestrane.SystemRuinox;

/// <summary>A panel about one thing. It fills itself again when another is wanted, and folds away when none is.</summary>
public abstract class UISubjectPanel<T> : Component
    where T : Component
{
    internal WindowTween _windowTween = null!;

    private bool _closing;

    /// <summary>Set before any control can be reached. While the panel folds away it may have been destroyed.</summary>
    protected T Subject { get; private set; } = null!;

    protected abstract T? Wanted { get; }

    /// <summary>The close button has been pressed: makes the subject unwanted.</summary>
    public virtual void EndCustomisation() => UISolar.solar.OnButtonEditCancel();

    protected abstract void SetOpeningState();

    /// <summary>Shows whatever changes by itself.</summary>
    protected virtual void Refresh() { }

    protected sealed override void OnAfterFrame()
    {
        if (_closing)
            return;

        if (Wanted is var wanted && !wanted.Exists())
        {
            (_closing, _windowTween.Get<UiGroup>().Interactable) = (true, false);
            _windowTween.TriggerReactiveTransition(close: true);
            return;
        }

        if (wanted != Subject)
        {
            Subject = wanted;
            SetOpeningState();
        }
        Refresh();
    }
}
