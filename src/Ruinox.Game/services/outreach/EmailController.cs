/*
 * Pressing the button calls the singleton, which records the request and starts a routine. The
 * routine captures the screen once the frame has ended, builds a MIME message as text, writes it
 * to the data folder and opens it as a file. The outcome goes only to the log.
 */
using System.Text;

namespace Kestrane.Email;

/// <summary>Drafts a request to delete the player's data, with a screenshot attached, and opens it in their mail program.</summary>
public sealed class EmailController : Singleton<EmailController>
{
    public const string RecipientSetting = "deletion.mailbox";
    public const string DraftFile = "Data deletion request.eml";
    public const string ProductName = "Ruinox";

    private const string subject = "Request: Data Deletion";
    private const string Boundary = "ruinox-part";

    public static EmailController controller => instance;

    public void SendEmail()
    {
        // Set before the draft exists, so it stays set even if writing or opening fails.
        Preferences.SetInt("SubmittedDataDeletion", 1);
        StartRoutine(Share());
    }

    private static IEnumerator<Wait> Share()
    {
        yield return Wait.EndOfFrame;
        var writing = DataFiles.Write(
            DraftFile,
            Encoding.UTF8.GetBytes(Draft(GraphicsDevice.Current?.CaptureScreen()))
        );
        yield return Wait.For(writing);
        // A result other than null skips the opening and is logged as NotShared.
        bool shared = writing.Result is null && Links.OpenFile(DataFiles.PathOf(DraftFile));
        Log.Info($"Share result: {(shared ? "Shared" : "NotShared")}");
    }

    private static string Draft(Texture? screenshot)
    {
        // The blank last line leaves a line break after the base64 text, so the closing boundary
        // starts its own line. With no screenshot the empty string puts that boundary straight
        // after the message text.
        string attachment = screenshot is null
            ? ""
            : $"""
                --{Boundary}
                Content-Type: image/png
                Content-Disposition: attachment; filename="shared img.png"
                Content-Transfer-Encoding: base64

                {Convert.ToBase64String(ImageFile.Encode(screenshot), Base64FormattingOptions.InsertLineBreaks)}

                """;
        // The blank lines end the header blocks. Line endings are replaced last so that the
        // attachment, already inserted, gets CRLF too.
        return $"""
            To: {AppSettings.Get(RecipientSetting)}
            Subject: {subject} ({ProductName})
            X-Unsent: 1
            MIME-Version: 1.0
            Content-Type: multipart/mixed; boundary="{Boundary}"

            --{Boundary}
            Content-Type: text/plain; charset=utf-8

            Hello, Please can you delete my data for {ProductName} id: {DeviceIdentifier.Value}
            {attachment}--{Boundary}--

            """.ReplaceLineEndings("\r\n");
    }
}

public sealed class UIButtonSendEmail : UIButton
{
    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        EmailController.controller.SendEmail();
    }
}
