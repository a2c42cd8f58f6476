namespace Kestrane.Tests.Services;

public sealed class OutreachTests : EngineTest
{
    private readonly WatchedDesktop _desktop = new();

    public OutreachTests() => Device.Desktop = _desktop;

    public override void Dispose()
    {
        Device.Desktop = new NoDesktop();
        base.Dispose();
    }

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
        File.WriteAllText(
            DataFiles.PathOf(AppSettings.FileName),
            "deletion.mailbox = a@example.com\ndeletion.accountMailbox = b@example.com"
        );
        Spawn(new EmailController()).SendEmail();
        var button = Spawn(new Button());
        button.Object.Add(new DataDeletion());
        button.Click();
        Frames();
        DataFiles.Flush();
        Frames();

        Assert.StartsWith(
            "mailto:b@example.com?subject=Ruinox%3A%20Account%20Deletion%20Request&body=",
            _desktop.Shown[0]
        );
        Assert.Contains(DeviceIdentifier.Value, _desktop.Shown[0]);
        string draft = File.ReadAllText(new Uri(_desktop.Shown[1]).LocalPath);
        Assert.StartsWith("To: a@example.com\r\nSubject: Request: Data Deletion (Ruinox)\r\n", draft);
        Assert.Contains($"id: {DeviceIdentifier.Value}", draft);
    }

    [Fact]
    public void AReminderIsShownOnceWhenDueAndALaterOneOfTheSameDayReplacesIt()
    {
        Spawn(new Reminders());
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

    private sealed class WatchedDesktop : NoDesktop
    {
        public List<string> Shown { get; } = [];

        public override bool Open(Uri address) => Notify(address.AbsoluteUri, "");

        public override bool Notify(string title, string text)
        {
            Shown.Add(title);
            return true;
        }
    }
}
