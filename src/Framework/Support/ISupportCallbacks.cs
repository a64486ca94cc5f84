namespace TessmarV2.Support;

/// <summary>What the support mail needs of the game.</summary>
public interface ISupportCallbacks
{
    /// <summary>A few lines on the state of the game.</summary>
    string OnGetInternalState();

    void OnPersistRequested(SupportPersistenceData persistenceData);
}
