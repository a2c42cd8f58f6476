namespace Kestrane.Content;

/// <summary>Where widgets meet the game: every caption, click and change declared with the kit passes through here.</summary>
internal static class Wiring
{
    extension(TemplateBuilder widget)
    {
        /// <summary>Gives the label on this object its caption.</summary>
        public TemplateBuilder Says(Caption caption) =>
            caption.IsKey
                ? widget.Add(new UILocalisedText { jsonKey = caption.Text })
                : widget.With<Label>(label => label.Text = caption.Text);

        /// <summary>For a button without a component of its own that listens to it. It clicks like the rest.</summary>
        public TemplateBuilder OnClick(Action action)
        {
            if (!widget.Object.Find<UIButton>().Exists())
                widget.Add(new UIButton());
            return widget.With<Button>(button => button.Clicked += action);
        }

        /// <summary>Opens a <see cref="MenuEntry"/> on a click.</summary>
        public TemplateBuilder Opens(string menu) =>
            widget.Add(new UIButtonShowDynamicMenu { _dynamicInstanceRef = menu });

        /// <summary>Makes a toggle open a <see cref="MenuEntry"/>, and stay on until that has closed.</summary>
        public TemplateBuilder Opens<T>(string menu)
            where T : UIToggleMenuItem<T>, new() =>
            widget.Add(new T { _toggle = widget.Get<Toggle>(), _dynamicInstanceRef = menu });

        /// <summary>Makes this the toggle that Escape switches on when no window is open.</summary>
        public TemplateBuilder OnEscape() => widget.Add(new EscapeToCloseAbsent { toggle = widget.Get<Toggle>() });

        /// <summary>Makes a toggle click. In a group only the one that comes on does.</summary>
        public TemplateBuilder Clicking()
        {
            bool grouped = widget.Get<Toggle>().Group.Exists();
            widget.Add(new UIButtonSound(), out var sound);
            return widget.OnToggle(on => sound.PlayButtonMenuSfx(on || !grouped));
        }

        public TemplateBuilder OnToggle(Action<bool> action) => widget.With<Toggle>(toggle => toggle.Changed += action);

        public TemplateBuilder OnSlide(Action<float> action) => widget.With<Slider>(slider => slider.Changed += action);

        public TemplateBuilder OnCommit(Action<string> action) =>
            widget.With<TextField>(box => box.Committed += action);

        /// <summary>Calls with true when the pointer goes down on it, and with false when it lets go.</summary>
        public TemplateBuilder OnHold(Action<bool> action)
        {
            widget.Add(new PointerEvents(), out var pointer);
            pointer.Pressed += () => action(true);
            pointer.Released += () => action(false);
            return widget;
        }

        /// <summary>
        /// Paints this button in the selected colours while it is the selection, as the keyboard's way of showing where
        /// Enter goes; a click with the mouse lets go of it, so that it does not stay lit. Not for a control whose
        /// colour already says that it is chosen or open.
        /// </summary>
        public TemplateBuilder ShowsSelection()
        {
            var icon = widget.Object.FindAllInChildren<Image>().Find(image => image.Object.Name == "Icon");
            return widget
                .Add(new UIMenuItemSetColour { _buttonImage = widget.Face, _iconImage = icon })
                .Add(new UIButtonDeselectOnPressed());
        }

        public TemplateBuilder Disabled() => widget.With<Widget>(control => control.Interactable = false);
    }
}
