/*
 * Flips the stored sync setting on a press and redraws from CloudController at each update, so it
 * keeps no state of its own.
 */
namespace Kestrane.Cloud;

/// <summary>Switches achievement sync on and off, and says how it stands.</summary>
public sealed class UICloudButton : UIButton
{
    internal Image iconImage = null!;
    internal UILocalisedText status = null!;

    /// <summary>What needs an account that is signed in.</summary>
    internal SceneObject whenSignedIn = null!;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        CloudController.CloudEnabled = !CloudController.CloudEnabled;
        // Called after either change, since it does nothing when sync is off or a sign-in is
        // already running.
        CloudController.instance.AuthenticateUser();
    }

    protected override void OnUpdate()
    {
        bool on = CloudController.CloudEnabled;
        MasterController.Control.Paint(Get<Image>(), iconImage, selected: on);
        whenSignedIn.Active = on && CloudController.IsSocialAuthenticated;
        // Busy is tested before signed in, because the account counts as signed in while its
        // achievements are still loading. The last case also covers settings that name no account.
        status.Show(
            !on ? "SYNC_OFF"
            : CloudController.instance._authenticationInProgress ? "SYNC_BUSY"
            : CloudController.IsSocialAuthenticated ? "SYNC_ON"
            : "SYNC_FAILED"
        );
    }
}
