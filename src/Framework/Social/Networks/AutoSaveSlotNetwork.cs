using TessmarV2.Social.User;

namespace TessmarV2.Social.Networks;

/// <summary>A network that remembers its slot for automatic backups. As it stands it does nothing else, and nobody is signed in.</summary>
internal class AutoSaveSlotNetwork<TRecord>(SocialSettings settings, SocialNetworks network) : SocialBase(network)
    where TRecord : AutoSaveSlotPersistenceData, new()
{
    public override ISocialUser User => SocialUser.Nobody();

    protected SocialSettings Settings => settings;

    /// <summary>Empty while no slot is bound.</summary>
    protected string FileNameAutoSave
    {
        get;
        set
        {
            field = value;
            settings.RecomputeAutoSaveEnabled();
        }
    } = "";

    public override void InjectPersistentState(SocialPersistenceDataBase? state) =>
        FileNameAutoSave = (state as TRecord)?.AutoSaveFileName ?? "";

    public override SocialPersistenceDataBase ExtractPersistentState() => new TRecord { AutoSaveFileName = FileNameAutoSave };
}
