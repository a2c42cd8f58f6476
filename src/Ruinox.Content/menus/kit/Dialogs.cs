namespace Kestrane.Content;

/// <summary>Windows that unfold and fold away.</summary>
internal static class Dialogs
{
    /// <summary>A closed window is a short line, from which it unfolds.</summary>
    private static readonly Vector2 ClosedSize = new(160, 0);

    extension(TemplateBuilder menu)
    {
        /// <summary>
        /// Gives a <see cref="MenuEntry"/> its window: it dims the scene, unfolds when the menu starts, and takes the
        /// menu with it when its close button has folded it away.
        /// </summary>
        public WindowParts Dialog(Caption title, float width, float height)
        {
            var instance = menu.Get<UIDynamicMenuInstance>();
            menu.Veil();
            var window = menu.FoldingWindow("Window", title, width, height);
            var tween = window.Frame.Get<WindowTween>();
            instance._onStart += () => tween.TriggerTransition(close: false);
            tween._onFinishedExpandEvent += instance.FinishedShownMenu;
            tween._onFinishedShrinkEvent += () => UIDynamicMenuInstance.HideMenu(instance);
            return window;
        }

        /// <summary>A closed window, whose frame has the <see cref="WindowTween"/> that opens it.</summary>
        public WindowParts FoldingWindow(string name, Caption title, float width, float height)
        {
            var window = menu.Window(name, title, width, height);
            window.Contents.Scaled(0).Inactive();
            window
                .Frame.Sized(ClosedSize.X, ClosedSize.Y)
                .Add(new ScaleTween { objectsToTween = [window.Contents] })
                .Add(new WindowTween { rectSize = new(width, height) }, out var tween);
            window.Close.Add(
                new UIButtonTriggerTween
                {
                    windowTween = tween,
                    exitTween = true,
                    useReactiveTransition = true,
                }
            );
            return window;
        }
    }
}
