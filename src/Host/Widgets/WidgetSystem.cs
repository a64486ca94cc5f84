/*
 * Holds the canvases, transitions and layout followers of one world. The constructor subscribes to
 * four phases of the frame, and from then on the world drives the work, while other code only
 * registers what takes part. A transition leaves the list by itself once it is done or destroyed,
 * whereas canvases and followers stay until they are removed.
 */
using Tessmar.Host.Rendering;

namespace Tessmar.Host.Widgets;

/// <summary>Runs the canvases of a world: input first, then transitions, layout and drawing.</summary>
internal sealed class WidgetSystem
{
    private static readonly WorldLocal<WidgetSystem> Local = new(() => new WidgetSystem());

    private readonly List<Canvas> canvases = [];
    private readonly List<ITransition> transitions = [];
    private readonly List<ILayoutFollower> followers = [];
    private Material? material;

    private WidgetSystem()
    {
        // Has to be set before the next line, which binds the Process method of this very object.
        Events = new EventSystem(this);
        World.Current.Subscribe(FramePhase.Input, Events.Process);
        World.Current.Subscribe(FramePhase.Animation, AdvanceTransitions);
        World.Current.Subscribe(FramePhase.Layout, UpdateLayout);
        World.Current.Subscribe(FramePhase.Overlay, Paint);
    }

    public static WidgetSystem Current => Local.Value;

    public EventSystem Events { get; }

    public Atlas Atlas { get; } = new();

    /// <summary>The enabled canvases, from the back to the front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>Grows whenever anything on any canvas has changed.</summary>
    public int Version { get; set; }

    public void Add(Canvas canvas)
    {
        // Goes behind the last canvas of the same or a lower order: into orders 0, 1, 1, 2 a new 1
        // is inserted at index 3, in front of its equals. If all are higher, the search gives -1
        // and the canvas goes to index 0.
        canvases.Insert(canvases.FindLastIndex(other => other.SortingOrder <= canvas.SortingOrder) + 1, canvas);
        Version++;
    }

    public void Remove(Canvas canvas)
    {
        canvases.Remove(canvas);
        Version++;
    }

    public void Add(ILayoutFollower follower) => followers.Add(follower);

    public void Remove(ILayoutFollower follower) => followers.Remove(follower);

    public void Run(ITransition transition)
    {
        // A transition listed twice would advance twice in each frame.
        if (!transitions.Contains(transition))
        {
            transitions.Add(transition);
        }
    }

    private void AdvanceTransitions()
    {
        // Backwards, because a removal then shifts only entries that have had their turn, and a
        // transition added by Advance waits for the next frame.
        for (int i = transitions.Count - 1; i >= 0; i--)
        {
            if (transitions[i].IsDestroyed || !transitions[i].Advance(Time.UnscaledDeltaTime))
            {
                transitions.RemoveAt(i);
            }
        }
    }

    private void UpdateLayout()
    {
        ArrangeCanvases();
        // By index, since a follower that registers another one during the loop would make a
        // foreach throw.
        for (int i = 0; i < followers.Count; i++)
        {
            Log.Guard(static follower => follower.FollowLayout(), followers[i]);
        }

        // A list has just filled the rows that came into view.
        ArrangeCanvases();
    }

    private void Paint()
    {
        if (Graphics.Device is null || Graphics.Suspended)
        {
            return;
        }

        material ??= new Material("UnlitTransparent");
        foreach (Canvas canvas in canvases)
        {
            if (canvas.IsRoot)
            {
                canvas.GetGeometry().Draw(material, Atlas);
            }
        }
    }

    private void ArrangeCanvases()
    {
        foreach (Canvas canvas in canvases)
        {
            canvas.CoverScreen();
            canvas.RectTransform.UpdateLayout();
        }
    }
}
