using TessmarV2.Infrastructure;
using TessmarV2.Threading;

namespace TessmarV2.Social.Networks;

/// <summary>A network whose account belongs to the system, so signing in can only point at the system's settings.</summary>
internal sealed class ICloud(SocialSettings settings) : AutoSaveSlotNetwork<ICloudPersistenceData>(settings, SocialNetworks.ICloud)
{
    private const float SecondsUntilAnswer = 2;

    public override bool LogIn(Action<bool?, string?>? callback)
    {
        NativeCodeHelper.ShowSystemSettings();
        ThreadingHandler.Instance.ExecuteOnMainThread(() => callback?.Invoke(false, ""), SecondsUntilAnswer);
        return true;
    }
}
