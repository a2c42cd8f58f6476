/*
 * A press starts a routine that waits for the frame to finish, writes half of the captured screen
 * to the data folder, and then opens a mailto link that names the picture.
 */
namespace Kestrane.Email;

/// <summary>Opens a mail link that asks for the account to be deleted, and saves the lower half of the screen for it.</summary>
public sealed class DataDeletion : UIButton
{
    public const string MailboxSetting = "deletion.accountMailbox";
    public const string ScreenshotFile = "SavedScreen.png";

    private const string subject = "Account Deletion Request";
    private const string game = EmailController.ProductName;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        StartRoutine(CaptureAndMail());
    }

    private static IEnumerator<Wait> CaptureAndMail()
    {
        yield return Wait.EndOfFrame;
        // Without a device or a capture the picture is skipped, but the mail still opens with the
        // same path in it.
        if (GraphicsDevice.Current?.CaptureScreen() is { } screen)
            yield return Wait.For(DataFiles.Write(ScreenshotFile, ImageFile.Encode(LowerHalf(screen))));

        string body = $"Hello,\r\nPlease delete the account from {game}.\r\nid: {DeviceIdentifier.Value}";
        // Escaping keeps an ampersand or line break inside its own field; "\r\n" becomes %0D%0A.
        Links.Open(
            $"mailto:{AppSettings.Get(MailboxSetting)}?subject={Uri.EscapeDataString($"{game}: {subject}")}"
                + $"&body={Uri.EscapeDataString(body)}&attachment={Uri.EscapeDataString(DataFiles.PathOf(ScreenshotFile))}"
        );
    }

    private static Texture LowerHalf(Texture screen)
    {
        // Integer division drops an odd row: 1081 rows give 540, copied from rows 0 to 539.
        var half = new Texture(screen.Width, screen.Height / 2, screen.Format);
        for (int y = 0; y < half.Height; y++)
        {
            for (int x = 0; x < half.Width; x++)
                half.SetTexel(x, y, screen.GetTexel(x, y));
        }
        return half;
    }
}
