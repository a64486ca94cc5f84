namespace Tessmar.Host.Input.Gestures;

/// <summary>Hands each frame's touches to the recognisers, after the widgets have had their turn.</summary>
public sealed class GestureKit : Component
{
    private static readonly WorldLocal<GestureKit> Local = new(Create);

    // Replaced rather than changed, because a gesture's listener may rebuild the set.
    private GestureRecognizer[] recognizers = [];

    public static GestureKit Instance => Local.Value;

    public IReadOnlyList<GestureRecognizer> Recognizers => recognizers;

    /// <summary>Asked every frame. While it says no, touches are ignored and gestures under way are abandoned.</summary>
    public Func<bool>? ShouldHandleTouches { get; set; }

    public void Add(GestureRecognizer recognizer) => recognizers = [.. recognizers, recognizer];

    public void RemoveAll() => recognizers = [];

    protected override void Update()
    {
        bool handlesTouches = ShouldHandleTouches?.Invoke() ?? true;
        foreach (GestureRecognizer recognizer in recognizers)
        {
            if (handlesTouches)
                recognizer.Process(Touches.All);
            else
                recognizer.Reset();
        }
    }

    private static GestureKit Create()
    {
        var holder = new SceneObject(nameof(GestureKit));
        holder.KeepAcrossScenes();
        return holder.AddComponent<GestureKit>();
    }
}
