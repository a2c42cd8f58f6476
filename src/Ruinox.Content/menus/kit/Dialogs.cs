namespace Kestrane.Content;

/// <summary>Windows that unfold and fold away. Escape closes the front one, and each shrinks to fit the screen.</summary>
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
            menu.Add(new MenuKeyboard { selectObjectOnKeyboard = window.Body.Transform });
            var tween = window.Frame.Get<WindowTween>();
            instance._onStart += () => tween.TriggerTransition(close: false);
            menu.LivesWith(tween);
            return window;
        }

        /// <summary>The menu counts as shown once this window has unfolded, and goes when it has folded away.</summary>
        public void LivesWith(WindowTween window)
        {
            var instance = menu.Get<UIDynamicMenuInstance>();
            window._onFinishedExpandEvent += instance.FinishedShownMenu;
            window._onFinishedShrinkEvent += () => UIDynamicMenuInstance.HideMenu(instance);
        }

        /// <summary>A closed window, whose frame has the <see cref="WindowTween"/> that opens it.</summary>
        public WindowParts FoldingWindow(string name, Caption title, float width, float height)
        {
            var window = menu.Window(name, title, width, height);
            window.Contents.Scaled(0).Inactive();
            window
                .Frame.Sized(ClosedSize.X, ClosedSize.Y)
                .Add(new ScaleTween { objectsToTween = [window.Contents] })
                .Add(new WindowTween { rectSize = new(width, height) }, out var tween)
                .Add(new UIDynamicDeviceModeDialog());
            window.Close.Add(
                new UIButtonTriggerTween
                {
                    windowTween = tween,
                    exitTween = true,
                    useReactiveTransition = true,
                }
            );
            window.Close.Add(new EscapeToClose());
            return window;
        }
    }

    extension(WindowParts window)
    {
        /// <summary>Gives a folding window another size while the screen is tall.</summary>
        public WindowParts InPortrait(float width, float height)
        {
            var landscape = window.Frame.Get<WindowTween>().rectSize;
            window.Frame.Get<UIDynamicDeviceModeDialog>().outerTweenSize = new(new(width, height), landscape);
            return window;
        }

        /// <summary>Gives a folding window a place for each orientation.</summary>
        public WindowParts Placed(RectPose portrait, RectPose landscape)
        {
            window.Frame.Get<UIDynamicDeviceModeDialog>().dialogPosition = new(portrait, landscape);
            return window;
        }

        /// <summary>Calls with whether it is portrait, when a folding window starts and whenever the screen changes.</summary>
        public WindowParts OnTurn(Action<bool> rearrange)
        {
            window.Frame.Get<UIDynamicDeviceModeDialog>().Configured += rearrange;
            return window;
        }

        public WindowParts Draggable()
        {
            window.Frame.Add(new UIWindow { customisationRectTransform = window.Frame.Rect });
            return window;
        }
    }
}
