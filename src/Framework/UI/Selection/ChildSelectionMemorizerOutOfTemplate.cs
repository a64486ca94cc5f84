/*
 * Forwards the selection it receives to the memorizer inside the template, which registers itself
 * through Attach from its own Update. Until then the selection stays here.
 */
using Tessmar.Host.Widgets;

namespace TessmarV2.UI.Selectables;

/// <summary>Stands in the surrounding navigation for the memorizer inside a template below it.</summary>
public sealed class ChildSelectionMemorizerOutOfTemplate : Selectable
{
    private ChildSelectionMemorizerInTemplate? partner;

    public void Attach(ChildSelectionMemorizerInTemplate childSelectionMemorizerInTemplate) => partner = childSelectionMemorizerInTemplate;

    public override void OnSelect(EventData data)
    {
        base.OnSelect(data);
        if (partner.IsAlive())
        {
            // Set before the selection moves: without the flag the partner would take this for a
            // move from within and send it back out.
            partner.IsSelectedFromOutOfTemplate = true;
            SelectionHelper.SetSelected(partner.SceneObject);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        Interactable = false;
    }
}
