namespace Marindel3.Offline.Profile;

/// <summary>The profile's id and state, read on first use and written on every change. Any thread may use it.</summary>
internal sealed class ProfileFile(string folderPath)
{
    private const string IdentityName = "identity";
    private const string StateName = "state";

    private readonly SharedFolder folder = new(folderPath);
    private readonly Lock gate = new();
    private volatile ProfileState? state;
    private string? id;

    /// <summary>Made once and never written again, because gifts and tanks are filed under it.</summary>
    public string Id
    {
        get
        {
            lock (gate)
                return id ??= (folder.Read<Identity>(IdentityName) ?? CreateIdentity()).Id;
        }
    }

    public ProfileState State => state ?? Load();

    public void Change(Func<ProfileState, ProfileState> change)
    {
        lock (gate)
        {
            var changed = change(State);
            if (changed == State)
                return;

            folder.Write(StateName, changed);
            state = changed;
        }
    }

    private ProfileState Load()
    {
        lock (gate)
            return state ??= folder.ReadIfIntact<ProfileState>(StateName) ?? new ProfileState();
    }

    private Identity CreateIdentity()
    {
        var identity = new Identity(Guid.NewGuid().ToString("N"));
        folder.Write(IdentityName, identity);
        return identity;
    }

    private sealed record Identity(string Id);
}
