using Tessmar.Host.Widgets;
using TessmarV2.Threading;

namespace TessmarV2.UI.Selectables;

/// <summary>A memorizer inside a template, which cannot know its neighbours and so navigates through a partner further up.</summary>
public sealed class ChildSelectionMemorizerInTemplate : ChildSelectionMemorizer
{
    private ChildSelectionMemorizerOutOfTemplate? partner;
    private MoveDirection arrivedBy;

    public bool IsSelectedFromOutOfTemplate { get; set; }

    public override void OnSelect(EventData data)
    {
        arrivedBy = data.MoveDirection;
        base.OnSelect(data);
    }

    protected override void PassSelectionOn()
    {
        if (IsSelectedFromOutOfTemplate)
        {
            IsSelectedFromOutOfTemplate = false;
            base.PassSelectionOn();
        }
        else if (partner is { } outside)
        {
            // Reached from within: the move that led here goes on outside the template.
            var move = new EventData(SceneObject, arrivedBy);
            ThreadingHandler.Instance.ExecuteOnMainThread(() => outside.OnMove(move), nowIfPossible: false);
        }
    }

    protected override void Update()
    {
        base.Update();
        if (partner is null)
        {
            partner = GetComponentInParent<ChildSelectionMemorizerOutOfTemplate>();
            partner?.Attach(this);
        }
    }
}
