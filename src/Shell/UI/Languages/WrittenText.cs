using Tessmar.Host.Widgets;
using TessmarV2.UI.Events;

namespace TessmarV2.MR3.UI;

/// <summary>A text that is put together in code rather than bound: written at once, and anew after every change of language.</summary>
public sealed class WrittenText(Func<string> write) : Component
{
    public void Rewrite() => GetComponent<Text>()!.Value = write();

    protected override void Awake()
    {
        Rewrite();
        EventManager.Instance.AddListener(LocalisationHelper.EventLanguageChanged, Rewrite);
    }

    protected override void OnDestroy() => EventManager.InstanceOrNull?.RemoveListener(LocalisationHelper.EventLanguageChanged, Rewrite);
}
