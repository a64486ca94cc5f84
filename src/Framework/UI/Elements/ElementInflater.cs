using TessmarV2.Infrastructure;

namespace TessmarV2.UI.Elements;

/// <summary>Replaces the placeholders in a part of the scene that is no window, when that part starts.</summary>
public sealed class ElementInflater : HostBehaviourExtensionBase
{
    public void Inflate() => ElementBase.TransformToInGame(SceneObject);

    protected override void StartInternal() => Inflate();
}
