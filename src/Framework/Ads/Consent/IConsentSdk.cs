namespace TessmarV2.Ads.Consent;

/// <summary>Knows whether the player must be asked for consent, and asks. Every answer says whether it worked, on any thread.</summary>
public interface IConsentSdk
{
    ConsentStatus Status { get; }

    /// <summary>None until the player has filled the form in.</summary>
    ConsentChoice? Choice { get; }

    void UpdateInformation(Action<bool> onDone);

    void LoadForm(Action<bool> onDone);

    /// <summary>Shows the loaded form, which is used up by that, and answers when it was dismissed.</summary>
    void ShowForm(Action<bool> onDone);
}
