namespace TessmarV2.Social;

/// <summary>What the networks tell the game without being asked, on the main thread.</summary>
public interface ISocialCallbacks
{
    /// <summary>Whether any network makes automatic backups has changed.</summary>
    void OnAutoSaveEnabledChanged(bool enabled);

    void OnPersistRequested(SocialPersistenceData data);

    void OnAutoSignedInSemanticsDependOnNetwork(SocialNetworks network, bool result, string message);
}
