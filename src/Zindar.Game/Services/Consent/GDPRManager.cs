namespace Quenda.GDPR;

public sealed class GDPRDialog : Component
{
    public Button PrivacyLink = null!;
    public Button ConfirmBtn = null!;
    public Button CancelBtn = null!;
}

public sealed record GDPRModel(string privacy_url);

/// <summary>Asks for the player's consent to the use of their data.</summary>
public sealed class GDPRManager
{
    public const string TemplatePath = "gdpr";

    SceneObject? gdprInstance;

    /// <summary>A dialog that is still open gives way to the new one, unanswered.</summary>
    public void Show(string privacyUrl, Action? OnConfirm, Action? OnCancel)
    {
        Dismiss();
        var model = new GDPRModel(privacyUrl);
        gdprInstance = Resources.Require<Template>(TemplatePath).Instantiate();
        var dialog = gdprInstance.Get<GDPRDialog>()!;
        dialog.PrivacyLink.Clicked += () => App.OpenUrl(model.privacy_url);
        dialog.ConfirmBtn.Clicked += Dismiss + OnConfirm;
        dialog.CancelBtn.Clicked += Dismiss + OnCancel;
    }

    public void Dismiss()
    {
        gdprInstance?.Destroy();
        gdprInstance = null;
    }
}
