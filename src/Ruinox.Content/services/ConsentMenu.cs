namespace Kestrane.Content;

/// <summary>The one question that must be answered. Asked again from the settings, it can also just be closed.</summary>
internal sealed class ConsentMenu() : MenuEntry(MediationController.dataDialogDynamicInstanceRef)
{
    protected override void Build(TemplateBuilder menu)
    {
        var window = menu.Dialog("CONSENT_TITLE", width: 1100, height: 600);
        var tween = window.Frame.Get<WindowTween>();
        window.Close.Inactive();
        window.Body.Paragraph("CONSENT_TEXT").Grow();
        window.Body.Link(ExternalLink.Privacy, "PRIVACY_POLICY", Icons.Info).Quiet();

        // Enter gives the first answer shown: "leave it as it is" once there is one, otherwise "don't allow".
        var answers = window.Body.Row("Answers").Add(new UISelectFirstMenuItemOnEnable());
        answers
            .Button("KeepAnswer", "CONSENT_KEEP")
            .Add(new UIButtonTriggerConsent { windowTween = tween, exitTween = true })
            .Add(new EscapeToClose());
        answers
            .Button("Decline", "CONSENT_DECLINE")
            .Grow()
            .Add(new UIButtonDataAcceptance { windowTween = tween, status = UIButtonDataAcceptance.Status.Deny });
        answers
            .Button("Accept", "CONSENT_ACCEPT")
            .Grow()
            .Add(new UIButtonDataAcceptance { windowTween = tween, status = UIButtonDataAcceptance.Status.Accept });
    }
}
