/*
 * Remembers which marked child was selected last by comparing the current selection with a fixed
 * set of children on each update. When the group's own object is selected, OnSelect calls
 * PassSelectionOn, which sends the selection on to that child; a subclass can override this step
 * to redirect it.
 */
using Tessmar.Host.Widgets;

namespace TessmarV2.UI.Selectables;

/// <summary>Stands for a group in the navigation, and passes the selection on to the child that had it last.</summary>
public class ChildSelectionMemorizer : Selectable
{
    private HashSet<SceneObject> childrenToMemorize = [];

    public SceneObject? DefaultSelection { get; set; }

    public SceneObject? LastSelection { get; private set; }

    public override void OnSelect(EventData data)
    {
        base.OnSelect(data);
        if (data.SelectedObject == SceneObject)
        {
            PassSelectionOn();
        }
    }

    protected virtual void PassSelectionOn()
    {
        // A destroyed or missing child gives way to DefaultSelection; if that is null too, the
        // selection stays on the group.
        LastSelection = LastSelection.IsAlive() ? LastSelection : DefaultSelection;
        if (LastSelection is not null)
        {
            SelectionHelper.SetSelected(LastSelection);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        // Collected once, so a child marked after waking is not remembered.
        var marked = GetComponentsInChildren<SelectionMemorizerChild>(includeInactive: true);
        childrenToMemorize = [.. marked.Select(child => child.SceneObject)];
        Interactable = false;
    }

    protected override void Update()
    {
        if (SelectionHelper.GetSelected() is { } selected && childrenToMemorize.Contains(selected))
        {
            LastSelection = selected;
        }
    }
}
