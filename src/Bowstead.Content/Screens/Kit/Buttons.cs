namespace Bowstead.Content.Screens.Kit;

/// <summary>Adds the things that are pressed.</summary>
public static class Buttons
{
    private const float KeycapHeight = 42;
    private const float KeycapPadding = 20;
    private const float SymbolBesideCaption = 52;

    extension(IWidget parent)
    {
        /// <summary>300 by 88 until sized. With an empty term, the caption is for a rule to write.</summary>
        public Button Button(string term, Color color, Action? click = null) =>
            new Button(parent, "ui/button", color).Sized(300, 88).Captioned(term).Springy().OnClick(click);

        /// <summary>A square button with an icon and no caption.</summary>
        public Button IconButton(string icon, Color color, float side, Action? click = null) =>
            new Button(parent, "ui/button", color).Sized(side).Showing(icon, side * 0.62f, rise: 5).Springy().OnClick(click);

        /// <summary>A gold-rimmed disc with an icon, as on the HUD.</summary>
        public Button RoundButton(string icon, float side, Action? click = null) =>
            new Button(parent, "ui/round", Skin.HudButton).Sized(side).Showing(icon, side * 0.64f, side / 64).OnClick(click);

        /// <summary>Sits on the parent's top right corner, and answers Esc.</summary>
        public Button CloseButton(Action? close) =>
            parent.RoundButton("icons/close", 88, close).Colored(Skin.Red).CentredAt(Anchors.TopRight, -6, -6)
                .WithKey(Key.Escape, PadButton.Start);

        /// <summary>What a screen is for. It stands at the parent's foot, and answers E.</summary>
        public Button MainButton(string term, Action? click = null) =>
            parent.Button(term, Skin.Green, click).Sized(420, 96).At(Anchors.Bottom, y: 14).WithKey(Key.E, PadButton.South);

        /// <summary>
        /// 260 by 72 until sized. It stands on an inset; tint its face with <see cref="Skin.TabOn"/> while chosen.
        /// </summary>
        public Button Tab(string term, Action? click = null)
        {
            var tab = new Button(parent, "ui/tab", Skin.TabOff).Sized(260, 72).Captioned(term).OnClick(click);
            tab.Caption.Stretched(left: 12, top: 6, right: 12, bottom: 4);
            return tab;
        }

        /// <summary>A key's name on a key cap.</summary>
        public Picture KeyHint(Key key) => parent.KeyHint(key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", ""));

        public Picture KeyHint(string name)
        {
            var width = Font.Bold.WidthOf(name) * Label.SmallestReadableSize + KeycapPadding;
            var cap = parent.Image("ui/keycap").Sized(MathF.Max(width, KeycapHeight), KeycapHeight);
            cap.Text(name, new TextStyle(Label.SmallestReadableSize, Skin.Plum, Bold: true)).Stretched(0, 0, 0, bottom: 4);
            return cap;
        }

        /// <summary>Makes any widget answer the pointer, with no change of look.</summary>
        public PointerTarget Pressable(Action? click = null)
        {
            var target = parent.Rect.Add(new PointerTarget());
            target.Click += click;
            return target;
        }
    }

    extension(Button button)
    {
        public Button OnClick(Action? click)
        {
            button.Target.Click += click;
            return button;
        }

        /// <summary>Binds a key and a gamepad button, and shows the key on the button's lower edge.</summary>
        public Button WithKey(Key key, PadButton pad = PadButton.None, bool hint = true)
        {
            button.Rect.Add(new Hotkey { Key = key, Pad = pad });
            if (hint) button.KeyHint(key).CentredAt(Anchors.Bottom, y: -4);
            return button;
        }

        /// <summary>Binds one more key to a button that has one.</summary>
        public Button OrKey(Key key)
        {
            button.Rect.Get<Hotkey>().Aliases = [key];
            return button;
        }

        /// <summary>An amount on a chip to the right of the caption; returns its label.</summary>
        public Label WithAmount(string icon)
        {
            button.Caption.Stretched(left: 16, top: 4, right: 146, bottom: 14);
            return button.Content.Chip(Sprite.Named(icon), width: 120).At(Anchors.Right, -18, 5).Amount;
        }

        /// <summary>An icon to the left of the caption, as for a price.</summary>
        public Button WithIcon(string icon)
        {
            button.Symbol.Sprite = Sprite.Named(icon);
            button.Symbol.Sized(SymbolBesideCaption).At(Anchors.Left, 18, 5);
            button.Caption.Stretched(left: SymbolBesideCaption + 22, top: 4, right: 18, bottom: 14);
            return button;
        }

        public Button Colored(Color color)
        {
            button.Face.Color = color;
            return button;
        }

        private Button Springy()
        {
            var spring = button.Rect.Add(new ButtonReact());
            button.Target.Down += spring.DownState;
            button.Target.Up += spring.UpState;
            return button;
        }

        private Button Captioned(string term)
        {
            button.Caption.Term = term == "" ? null : term;
            return button.Named(term == "" ? "Button" : term);
        }

        private Button Showing(string icon, float side, float rise)
        {
            button.Symbol.Sprite = Sprite.Named(icon);
            button.Symbol.Sized(side).CentredAt(Anchors.Centre, y: rise);
            return button.Named(icon);
        }
    }
}
