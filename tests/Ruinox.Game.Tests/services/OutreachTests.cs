/*
 * Checks what the game hands to the player's desktop: links, mail drafts and reminders.
 * WatchedDesktop takes the place of Device.Desktop and lists what it is shown, while Screenshots
 * supplies a tiny screen to capture. Tests spawn the controllers, run frames, flush DataFiles and
 * then read the list and the written files. Both replacements sit in static state, so Dispose has
 * to take them out again.
 */
namespace Kestrane.Tests.Services;

public sealed class OutreachTests : EngineTest
{
    private readonly WatchedDesktop _desktop = new();

    public OutreachTests() => Device.Desktop = _desktop;

    public override void Dispose()
    {
        Device.Desktop = new NoDesktop();
        Screenshots.Uninstall();
        base.Dispose();
    }

    /// <summary>
    /// Web and mail addresses pass; a file address, a bare path and an empty string must return
    /// false and leave the desktop untouched.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a", true)]
    [InlineData("mailto:a@example.com", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void OnlyWebAndMailAddressesAreOpened(string address, bool opens) =>
        Assert.Equal((opens, opens ? 1 : 0), (Links.Open(address), _desktop.Shown.Count));

    [Fact]
    public void BothDeletionRequestsCarryTheIdentifier()
    {
        // Two different mailboxes show which request went where: the email controller's draft goes
        // to a, the deletion button's link to b.
        File.WriteAllText(
            DataFiles.PathOf(AppSettings.FileName),
            "deletion.mailbox = a@example.com\ndeletion.accountMailbox = b@example.com"
        );
        Screenshots.Install();
        Spawn(new EmailController()).SendEmail();
        var button = Spawn(new Button());
        button.Object.Add(new DataDeletion());
        button.Click();
        Frames();
        // The flush puts pending files on disk, and the frames after it let work that follows the
        // writing run before the checks.
        DataFiles.Flush();
        Frames();

        string link = Assert.Single(_desktop.Shown, shown => shown.StartsWith("mailto:"));
        Assert.StartsWith("mailto:b@example.com?subject=Ruinox%3A%20Account%20Deletion%20Request&body=", link);
        Assert.Contains(DeviceIdentifier.Value, link);
        // The desktop receives a file address, and LocalPath turns it back into a path that can be
        // read and compared.
        string draftPath = new Uri(Assert.Single(_desktop.Shown, shown => shown.StartsWith("file:"))).LocalPath;
        string draft = File.ReadAllText(draftPath);
        Assert.StartsWith("To: a@example.com\r\nSubject: Request: Data Deletion (Ruinox)\r\n", draft);
        Assert.Contains($"id: {DeviceIdentifier.Value}", draft);

        // Both screenshots stay in the player's data folder, the mail's inside the draft.
        Assert.Contains("Content-Type: image/png", draft);
        Assert.Equal(DataFiles.PathOf(EmailController.DraftFile), draftPath);
        var lowerHalf = ImageFile.Decode(File.ReadAllBytes(DataFiles.PathOf(DataDeletion.ScreenshotFile)));
        // The captured screen is 4 by 4, so its lower half is 4 by 2.
        Assert.Equal((4, 2), (lowerHalf.Width, lowerHalf.Height));
    }

    [Fact]
    public void AReminderIsShownOnceWhenDueAndALaterOneOfTheSameDayReplacesIt()
    {
        Spawn(new Reminders());
        // The entries old and new share the value 0, so the second replaces the first and is shown
        // alone. The entry with 3 is not due yet and stays in the file under the key 300.
        Spawn(
            new MobileNotificationsController
            {
                notificationData = [new("old", "", 0), new("new", "", 0), new("later", "", 3)],
            }
        );
        Frames(3);
        DataFiles.Flush();

        Assert.Equal(["new"], _desktop.Shown);
        Assert.Contains("\"300\"", File.ReadAllText(DataFiles.PathOf(Reminders.FileName)));
    }

    /// <summary>
    /// The first case has an empty text and is still readable, whereas a missing or null field, a
    /// null entry or a wrong root makes the file damaged.
    /// </summary>
    [Theory]
    [InlineData("""{"1":{"Title":"due","Text":"","Due":"2000-01-01T00:00:00+00:00"}}""", true)]
    [InlineData("""{"1":{}}""", false)]
    [InlineData("""{"1":{"Title":"due","Due":"2000-01-01T00:00:00+00:00"}}""", false)]
    [InlineData("""{"1":{"Title":"due","Text":null,"Due":"2000-01-01T00:00:00+00:00"}}""", false)]
    [InlineData("""{"1":null}""", false)]
    [InlineData("null", false)]
    [InlineData("[1,2]", false)]
    [InlineData("""{"1":{"Title":"du""", false)]
    public void StoredRemindersMissingAFieldAreSetAsideAsDamaged(string stored, bool readable)
    {
        File.WriteAllText(DataFiles.PathOf(Reminders.FileName), stored);
        // Listening starts before Reminders is spawned, so a problem found while loading is
        // caught.
        var problems = Listen();
        Spawn(new Reminders());
        Frames(2);
        DataFiles.Flush();

        Assert.Equal(readable ? ["due"] : [], _desktop.Shown);
        Assert.Equal(readable ? [] : [StorageProblemKind.Damaged], problems.Select(problem => problem.Kind));
        // A damaged file is kept under another name, and a readable one must not leave such a
        // copy.
        Assert.Equal(!readable, File.Exists(DataFiles.PathOf(Reminders.FileName + ".damaged")));
    }

    /// <summary>A screen of four by four pixels, which is all that the requests need of a graphics device.</summary>
    private sealed class Screenshots : GraphicsDevice
    {
        public override bool SupportsCompute => false;
        public override bool IsSoftware => true;

        public static void Install() => Current = new Screenshots();

        public static void Uninstall() => Current = null;

        public override Texture CaptureScreen() => new(4, 4);

        public override void Dispatch(ComputeKernel kernel, int groupsX, int groupsY, int groupsZ) =>
            throw new NotSupportedException();

        public override void ReadBack(ComputeBuffer buffer, Span<byte> bytes) => throw new NotSupportedException();

        public override void Warm(IReadOnlyList<WarmDraw> draws) { }
    }

    private sealed class WatchedDesktop : NoDesktop
    {
        public List<string> Shown { get; } = [];

        /// <summary>
        /// Opened addresses go through Notify, so they land in the same list as reminder titles,
        /// and the caller is told that it worked.
        /// </summary>
        public override bool Open(Uri address) => Notify(address.AbsoluteUri, "");

        public override bool Notify(string title, string text)
        {
            Shown.Add(title);
            return true;
        }
    }
}
