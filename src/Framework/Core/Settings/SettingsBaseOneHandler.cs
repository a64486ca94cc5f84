namespace TessmarV2.Settings;

/// <summary>Settings that configure exactly one handler.</summary>
public abstract class SettingsBaseOneHandler<T> : SettingsBase
{
    /// <summary>The handler, created on first use.</summary>
    public abstract T Get();
}
