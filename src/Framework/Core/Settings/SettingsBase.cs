namespace TessmarV2.Settings;

/// <summary>The configuration of a service, which hands itself to that service once.</summary>
public abstract class SettingsBase
{
    public bool Initialized { get; private set; }

    /// <param name="force">True to hand the settings over again even if that was done before.</param>
    public void Init(bool force)
    {
        if (force || !Initialized)
        {
            Initialized = true;
            InitInternal(force);
        }
    }

    protected abstract void InitInternal(bool force);
}
