namespace Kestrane.Content;

/// <summary>How locked and newly earned things look in the menus.</summary>
internal static class Locks
{
    private const float BadgeSize = 84;

    /// <summary>For the face of a button that leads to something newly earned.</summary>
    public static Material Glow => field ??= new Material("interface/glow").Set("_Color", Palette.Amber);

    extension(TemplateBuilder button)
    {
        /// <summary>An amber disc with the level that opens it, switched off until it is needed.</summary>
        public TemplateBuilder LevelBadge(out Label level)
        {
            var badge = button.LockBadge("Level badge");
            badge.Icon(Icons.Lock, 28).Tinted(Palette.Amber).Pin(Anchor.Centre, y: 19);
            level = badge.Text(Caption.None, bold: true).Tinted(Palette.Amber).Pin(Anchor.Centre, y: -13).CaptionLabel;
            return badge;
        }

        /// <summary>The same with the icon of the achievement that opens it.</summary>
        public TemplateBuilder AchievementBadge(out Image icon)
        {
            var badge = button.LockBadge("Achievement badge");
            icon = badge.Icon(Icons.Trophy, 52).Tinted(Palette.Amber).Pin(Anchor.Centre).Face;
            return badge;
        }

        /// <summary>Gives a planet's button its lock, with the badges over its picture.</summary>
        public UISecretPlanet SecretPlanet(TemplateBuilder picture, TemplateBuilder name)
        {
            var secret = new UISecretPlanet
            {
                buttonImage = button.Face,
                planetIcon = picture.Face,
                planetNameText = name.Get<UILocalisedText>(),
                lockedJsonKey = "LOCKED",
            };
            secret.levelObj = picture.LevelBadge(out secret.levelValue);
            secret.achievementObj = picture.AchievementBadge(out secret.achievementIcon);
            button.Add(secret);
            return secret;
        }

        private TemplateBuilder LockBadge(string name) =>
            button
                .Box(name, Palette.Window, Theme.Round)
                .With<Image>(disc => disc.Edge = Palette.Amber)
                .Sized(BadgeSize)
                .Pin(Anchor.Centre)
                .Inactive();
    }
}
