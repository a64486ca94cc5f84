using System.Text;
using TessmarV2.Persistence.Stores;

namespace TessmarV2.Persistence;

/// <summary>Keeps records in one entry of the preferences: <see cref="StartLoad"/> reads it and <see cref="EndSave"/> writes it.</summary>
public sealed class PersistenceHandlerPreferences : PersistenceHandlerBase<PersistenceHandlerPreferences>
{
    private const string PrefName = "data";

    private readonly PersistenceHelperByteArray helper = new();

    private protected override PersistenceHelperBase PersistenceHelper => helper;

    public override bool StartSave() => DeleteAll();

    public override bool StartLoad()
    {
        DeleteAll();
        try
        {
            string text = Preferences.GetString(PrefName);
            return text.Length == 0 || helper.InjectBytes(Mask(Convert.FromBase64String(text)));
        }
        catch (Exception error)
        {
            helper.LogError("Error when starting load from preferences", error);
            return false;
        }
    }

    public override bool EndSave()
    {
        if (helper.ExtractBytes(helper.Snapshot()) is not { } blob)
        {
            helper.LogError("ending save led to null bytes", null);
            return false;
        }

        try
        {
            Preferences.SetString(PrefName, Convert.ToBase64String(Mask(blob)));
            return true;
        }
        catch (Exception error)
        {
            helper.LogError("Error when ending save to preferences", error);
            return false;
        }
    }

    /// <summary>Its own inverse. It keeps casual eyes out and no more.</summary>
    private byte[] Mask(byte[] data)
    {
        byte[] password = Encoding.UTF8.GetBytes(Settings?.PasswordPreferences ?? "");
        return password.Length == 0 ? data : [.. data.Select((value, index) => (byte)(value ^ password[index % password.Length]))];
    }
}
