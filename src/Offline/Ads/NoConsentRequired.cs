using TessmarV2.Ads.Consent;

namespace Marindel3.Offline;

/// <summary>Nothing leaves the machine, so there is nothing to consent to and no form to show.</summary>
public sealed class NoConsentRequired : IConsentSdk
{
    public ConsentStatus Status => ConsentStatus.NotRequired;

    public ConsentChoice? Choice => null;

    public void UpdateInformation(Action<bool> onDone) => onDone(true);

    public void LoadForm(Action<bool> onDone) => onDone(false);

    public void ShowForm(Action<bool> onDone) => onDone(false);
}
