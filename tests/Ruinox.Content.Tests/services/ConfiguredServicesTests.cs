/*
 * Runs the game under different settings files and checks what an account folder, a folder of
 * advert pictures, and review and link addresses bring about. Play is the way in for each test: it
 * writes the settings into a named profile folder under one temporary root, then runs a script
 * against that profile. Dispose removes the root and the profiles with it.
 */
namespace Kestrane.Tests.Services;

/// <summary>The services that only appear once the settings give them somewhere to go.</summary>
public sealed class ConfiguredServicesTests : IDisposable
{
    private const string OpenPrivacyPage = "await Settings\npress Settings\nawait PrivacyTab\npress PrivacyTab\n";

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("ruinox-services-");

    public void Dispose() => _root.Delete(recursive: true);

    [Fact]
    public async Task AchievementsReachASecondProfileThroughTheAccountFolder()
    {
        string settings = $"account.folder = {_root.CreateSubdirectory("account")}";
        const string SignIn =
            OpenPrivacyPage
            + "press Sync\nuntil CloudController.instance.cloudAchievementData.Count > 0 100000\nkey Escape\nwait 60\n";

        // The first profile signs in before it destroys its planet. The second destroys none
        // itself, so the one it counts must have come through the folder they share.
        await Play(
            "first",
            settings,
            SignIn + "scene Planet\nweapon Missiles\nclick 0.5 0.5\ncarve Everything\nwait 600"
        );
        await Play(
            "second",
            settings,
            SignIn + "press OpenAchievements\nwait 60\nexpect StatisticsController.PlanetsDestroyed == 1"
        );
        // The folder named here is never created, so signing in must end in a message.
        await Play(
            "third",
            $"account.folder = {_root}/missing",
            OpenPrivacyPage + "press Sync\nwait 600\nread \"Account not found\""
        );
    }

    [Fact]
    public async Task PicturesInTheAdvertFolderBecomeABannerAndEverySecondInterstitial()
    {
        var folder = _root.CreateSubdirectory("adverts");
        ImageFile.Save(new Texture(8, 8), Path.Combine(folder.FullName, "banner.png"));
        ImageFile.Save(new Texture(8, 8), Path.Combine(folder.FullName, "interstitial-1.png"));
        const string Attack = "weapon Missiles\nclick 0.5 0.5\nreset\nwait 30\n";
        const string Opened = "MediationController.instance.interstitialOpened";

        // After the bare reset, the first attack and reset must open nothing and the second must
        // open the interstitial. The banner is then expected in Galaxy and must be gone again in
        // Menu.
        await Play(
            "player",
            $"adverts.pictureFolder = {folder}",
            $"scene Planet\nreset\n{Attack}expect {Opened} == false\n{Attack}expect {Opened} == true\nawait CloseAdvert\npress CloseAdvert\n"
                + "scene Galaxy\nuntil HouseAdverts.instance.banner.Object.Active == true 6000\n"
                + "scene Menu\nexpect HouseAdverts.instance.banner.Object.Active == false"
        );
    }

    [Fact]
    public async Task AReviewIsAskedForOnceAndAPromotionIsFollowedOnce()
    {
        // News must be missing because only two links are set here. After the promotion and the
        // review have been followed, neither prompt may return on a later visit to Menu.
        await Play(
            "player",
            "review.address = https://example.com\nlinks.AppVantorra2D = https://example.com/2d\nlinks.Discord = https://example.com/chat",
            """
            press Promotion
            expect AchievementsController.controller.achievementsInProcess == true
            earn Vantorra2D
            press Community
            await Discord
            miss News
            scene Menu
            await WriteReview
            press WriteReview
            scene Menu
            wait 240
            miss "Enjoying Ruinox?"
            miss "Play the 2D edition"
            """
        );
    }

    private Task<string> Play(string profile, string settings, string script)
    {
        string data = _root.CreateSubdirectory(profile).FullName;
        // The settings must be on disk before the run starts. A profile name used twice in one
        // test would keep its folder and saves, and only its settings would be overwritten.
        File.WriteAllText(Path.Combine(data, AppSettings.FileName), settings);
        return Playtests.Pass("wait 2\n" + script, "--unlocked", "--data", data);
    }
}
