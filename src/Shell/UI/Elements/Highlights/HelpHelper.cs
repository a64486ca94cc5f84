namespace TessmarV2.MR3.UI.Elements;

/// <summary>Finds the element that a help page talks about, and takes its highlight off once the page is done with it.</summary>
public sealed class HelpHelper
{
    private static readonly WorldLocal<HelpHelper> Local = new(() => new HelpHelper());

    private readonly Dictionary<HelpHighlightedElementTypes, List<IHighlightableElement>> registeredElements = [];

    public static HelpHelper Current => Local.Value;

    /// <summary>The one highlight that stays on until the next page shows.</summary>
    public HelpHighlightedElementTypes ScheduledRemoval { get; private set; }

    public void RegisterElement(HelpHighlightedElementTypes type, IHighlightableElement element)
    {
        if (type != HelpHighlightedElementTypes.None)
        {
            ElementsOf(type).Add(element);
        }
    }

    public void UnregisterElement(HelpHighlightedElementTypes type, IHighlightableElement element)
    {
        if (type == ScheduledRemoval)
        {
            ScheduledRemoval = HelpHighlightedElementTypes.None;
        }

        ElementsOf(type).Remove(element);
    }

    public IReadOnlyList<IHighlightableElement> GetElements(HelpHighlightedElementTypes type) => ElementsOf(type);

    /// <summary>A button can be in several places, of which the player sees one.</summary>
    public void SetHighlight(HelpHighlightedElementTypes type) => ElementsOf(type).ForEach(element => element.SetHighlight());

    /// <summary>The frame of the element of that type that is on screen, if any.</summary>
    public TutorialHighlight? GetVisible(HelpHighlightedElementTypes type) =>
        ElementsOf(type).OfType<TutorialHighlight>().LastOrDefault(frame => frame.SceneObject.ActiveInHierarchy);

    public void ScheduleRemoval(HelpHighlightedElementTypes type)
    {
        ExecuteScheduledRemoval();
        ScheduledRemoval = type;
    }

    public bool ExecuteScheduledRemoval()
    {
        if (ScheduledRemoval == HelpHighlightedElementTypes.None)
        {
            return false;
        }

        ElementsOf(ScheduledRemoval).ForEach(element => element.RemoveHighlight());
        ScheduledRemoval = HelpHighlightedElementTypes.None;
        return true;
    }

    private List<IHighlightableElement> ElementsOf(HelpHighlightedElementTypes type)
    {
        if (!registeredElements.TryGetValue(type, out List<IHighlightableElement>? elements))
        {
            registeredElements[type] = elements = [];
        }

        // An element that never woke is not told of its destruction, and so cannot unregister.
        elements.RemoveAll(static element => element.IsDestroyed);
        return elements;
    }
}
