using TessmarV2.Infrastructure;

namespace TessmarV2.UI.Orientations;

/// <summary>A script that is told the orientation it starts in and every later one, even while it is disabled.</summary>
public class OrientationAwareHostBehaviourBase : HostBehaviourExtensionBase
{
    public Orientation Orientation { get; private set; }

    protected virtual void OrientationChanged(Orientation newOrientation) => Orientation = newOrientation;

    protected override void StartInternal()
    {
        OrientationHandler.AddListener(OrientationChanged);
        Orientation = OrientationHandler.Instance.CurrentOrientation;
        OrientationChanged(Orientation);
    }

    protected override void DestroyInternal() => OrientationHandler.RemoveListener(OrientationChanged);
}
