namespace Kestrane.Content;

/// <summary>Everything that reaches beyond the game: adverts, analytics, the account, reminders, mail and links.</summary>
internal static class OutsideServices
{
    private const int BannerOrder = 50;

    /// <summary>The controllers that last for the whole run.</summary>
    public static void Build(TemplateBuilder services)
    {
        var bannerCanvas = services.Canvas("Banner", BannerOrder);
        bannerCanvas.Get<Canvas>().TakesReservedBottom = true;
        var banner = bannerCanvas.Picture("Picture", null, 0).Sized(970, 120).Pin(Anchor.Bottom).Inactive();
        services
            .Add(new HouseAdverts { banner = banner.Face }, out var house)
            .Add(new MediationController { provider = house })
            .Add(new MediationFallback())
            .Add(
                new RemoteConfigController
                {
                    remoteConfigs =
                    [
                        new(RemoteConfigController.SceneResets, ControlGroup.Control, 2),
                        new(RemoteConfigController.SceneResets, ControlGroup.A, 3),
                        new(RemoteConfigController.SceneResets, ControlGroup.B, 4),
                        new(RemoteConfigController.BordersVisible, ControlGroup.on),
                        new(RemoteConfigController.BordersVisible, ControlGroup.off),
                    ],
                }
            )
            .Add(new BehemaxController())
            .Add(new CloudController())
            .Add(new Reminders())
            .Add(new EmailController())
            .Add(new ExternalController());
    }

    /// <summary>What happens each time the player comes to the main menu, and the buttons there that lead outside.</summary>
    public static void AddToMainMenu(TemplateBuilder canvas)
    {
        canvas
            .Add(new UIDataDialog())
            .Add(new RatingController())
            .Add(
                new MobileNotificationsController
                {
                    notificationData =
                    [
                        new("Ruinox", "Earth has had a quiet day. Suspiciously quiet.", 1),
                        new("Ruinox", "Some worlds are still hidden. Have you tried reshaping one?", 3),
                        new("Ruinox", "A whole galaxy has gone a week without you.", 7),
                    ],
                }
            )
            .Add(
                new PromotionalManager
                {
                    availablePromotions =
                    [
                        new(
                            "Vantorra2D",
                            ExternalLink.AppVantorra2D,
                            Icons.Planet,
                            "PROMOTION_2D",
                            AchievementType.Vantorra2D
                        ),
                        new("SiblingGame", ExternalLink.AppSiblingGame, Icons.Gift, "PROMOTION_SIBLING"),
                    ],
                }
            );

        // In the corner that the modes' column never reaches, however wide and short the window.
        var row = canvas.Row("Outside").Dock(Anchor.BottomRight);
        row.Button("Community", "COMMUNITY", Icons.People).Opens(CommunityMenu.Name).WhenSet(CommunityMenu.Settings);
        var promotion = row.Button("Promotion", "", Icons.Gift);
        promotion.Add(new UIPromotionalLink { icon = promotion.IconImage, applicationNameText = promotion.Localised });
    }

    extension(TemplateBuilder element)
    {
        /// <summary>The key-driven text of a control's caption.</summary>
        public UILocalisedText Localised => element.CaptionLabel.Get<UILocalisedText>();

        /// <summary>Shows it only when one of these settings has a value.</summary>
        public TemplateBuilder WhenSet(params string[] settings) =>
            element.Add(new ShownWhenSet { settings = settings });

        /// <summary>Adds a button for a page outside the game, which is only there when the page has an address.</summary>
        public TemplateBuilder Link(ExternalLink link, Caption caption, Sprite icon) =>
            element
                .Button(link.ToString(), caption, icon)
                .Add(new UIButtonExternal { link = link })
                .WhenSet(ExternalController.SettingOf(link));

        /// <summary>Adds a button that gives a reward for watching an advert.</summary>
        public TemplateBuilder RewardButton(
            UIButtonRewarded offer,
            MediationController.RewardType reward,
            string captionKey
        )
        {
            var button = element.Button("Reward", captionKey, Icons.Gift).Grow();
            (offer.rewardType, offer.rewardedTweenText, offer.rewardedIconImage) = (
                reward,
                button.Localised,
                button.IconImage
            );
            (offer.rewardedAdLoadedJsonKey, offer.rewardedAdLoadedSprite) = (captionKey, Icons.Gift);
            (offer.rewardedAdNotLoadedJsonKey, offer.rewardedAdNotLoadedSprite) = ("REWARD_WAITING", Icons.Reset);
            button.IconImage.Colour = Palette.Amber;
            button.Transform.SiblingIndex = 0;
            return button.Add(offer);
        }
    }
}
