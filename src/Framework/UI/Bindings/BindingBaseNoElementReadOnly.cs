using TessmarV2.DataBinding;
using TessmarV2.Infrastructure;

namespace TessmarV2.UI.DataBinding;

/// <summary>Listens to its keys from its start on, whenever it is enabled, and shows their values in the call that changes them.</summary>
public abstract class BindingBaseNoElementReadOnly : BindingBase
{
    private readonly List<string> connectedKeys = [];

    /// <summary>Connects or disconnects every key that the binding depends on.</summary>
    protected abstract void WireOrUnwireListeners(bool wire);

    /// <summary>Reads the bound values and shows them.</summary>
    protected abstract void ApplyBoundValues();

    /// <summary>Listens at most once to a key. A key that is not in the store yet is not listened to.</summary>
    protected virtual void ConnectChangeListener(string? dataBindingKey)
    {
        if (string.IsNullOrEmpty(dataBindingKey) || IsDestroyed)
        {
            return;
        }

        // The key's binding may have been replaced since it was last connected, so the listener is renewed and not just kept.
        DisconnectChangeListener(dataBindingKey);
        if (DataBindingManager.Instance.AddListener(dataBindingKey, ApplyBoundValues).IsSuccess())
        {
            connectedKeys.Add(dataBindingKey);
        }
    }

    protected virtual void DisconnectChangeListener(string? dataBindingKey)
    {
        if (dataBindingKey is not null && connectedKeys.Remove(dataBindingKey) && !ApplicationHelper.IsQuitting)
        {
            DataBindingManager.Instance.RemoveListener(dataBindingKey, ApplyBoundValues);
        }
    }

    /// <summary>Connects or disconnects the store entry of each key, whichever member of it the key addresses.</summary>
    protected void WireOrUnwire(bool wire, params ReadOnlySpan<CompoundDataBinding?> keys)
    {
        foreach (var key in keys)
        {
            if (wire)
            {
                ConnectChangeListener(key?.Key);
            }
            else
            {
                DisconnectChangeListener(key?.Key);
            }
        }
    }

    protected void StartOrEnableCommonCode()
    {
        WireOrUnwireListeners(true);
        ApplyBoundValues();
    }

    /// <summary>To be called after the description has changed: drops the old keys and, once started, follows the new ones.</summary>
    protected void Rebind()
    {
        DisconnectAll();
        if (Started && !IsDestroyed)
        {
            StartOrEnableCommonCode();
        }
    }

    protected override void StartInternal() => StartOrEnableCommonCode();

    protected override void EnableInternal(bool started)
    {
        if (started)
        {
            StartOrEnableCommonCode();
        }
    }

    protected override void DisableInternal() => WireOrUnwireListeners(false);

    protected override void DestroyInternal()
    {
        WireOrUnwireListeners(false);
        DisconnectAll();
    }

    private void DisconnectAll()
    {
        for (var index = connectedKeys.Count - 1; index >= 0; index--)
        {
            DisconnectChangeListener(connectedKeys[index]);
        }
    }
}
