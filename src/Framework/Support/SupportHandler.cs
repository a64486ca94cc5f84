using TessmarV2.Singleton;

namespace TessmarV2.Support;

/// <summary>Knows this game's identity towards support.</summary>
public sealed partial class SupportHandler : Singleton<SupportHandler>
{
    private string guid = "";

    /// <summary>Made when it is first needed.</summary>
    public string GUID => guid.Length > 0 ? guid : guid = Guid.NewGuid().ToString();

    public int Case { get; set; } = SupportPersistenceData.FirstCase;

    public SupportPersistenceData ExtractPersistentState() => new(GUID, Case);

    public void InjectPersistentState(SupportPersistenceData state) => (guid, Case) = (state.Guid, state.Case);
}
