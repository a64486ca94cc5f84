namespace Tessmar.Host.Widgets;

/// <summary>A rectangle that the pointer hits, but that draws nothing.</summary>
public sealed class HitArea : Graphic
{
    protected override void OnPopulateMesh(WidgetMesh mesh)
    {
    }
}
