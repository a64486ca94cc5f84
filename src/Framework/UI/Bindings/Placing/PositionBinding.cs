/*
 * Moves an object to a point read from two bound doubles, one per axis. Waking turns the two key
 * properties into bindings, and each application reads both of them and hands the pair to
 * SetPosition, which writes the kind of position that was chosen.
 */
using Tessmar.Host.Widgets;
using TessmarV2.DataBinding;
using TessmarV2.UI.DataBinding;

namespace TessmarV2.UI.General;

/// <summary>Places its rectangle at two bound doubles.</summary>
public sealed class PositionBinding : BindingBaseNoElementReadOnly
{
    /// <summary>
    /// Both bindings are built in AwakeInternal, so a key property that is set later is not picked
    /// up by itself.
    /// </summary>
    private CompoundDataBinding keyX = CompoundDataBinding.Unused;
    private CompoundDataBinding keyY = CompoundDataBinding.Unused;

    public string? DataBindingKeyX { get; set; }

    public string? DataBindingKeyY { get; set; }

    public PositionTypes PositionType { get; set; }

    public void SetPosition(float x, float y)
    {
        switch (PositionType)
        {
            case PositionTypes.AnchoredPosition:
                SceneObject.RectTransform.AnchoredPosition = new Vector2(x, y);
                break;
            case PositionTypes.WorldPosition:
                // Z becomes 0 here and in the local case, so a depth set elsewhere is lost.
                Transform.Position = new Vector3(x, y, 0);
                break;
            case PositionTypes.LocalPosition:
                Transform.LocalPosition = new Vector3(x, y, 0);
                break;
        }
    }

    protected override void AwakeInternal() => (keyX, keyY) = (new(DataBindingKeyX), new(DataBindingKeyY));

    protected override void WireOrUnwireListeners(bool wire) => WireOrUnwire(wire, keyX, keyY);

    protected override void ApplyBoundValues() => SetPosition((float)keyX.GetFromBinding(0.0), (float)keyY.GetFromBinding(0.0));
}
