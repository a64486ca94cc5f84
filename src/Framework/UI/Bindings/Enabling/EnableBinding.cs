namespace TessmarV2.UI.General;

/// <summary>Activates and deactivates its object at once. Layouts around it follow by themselves.</summary>
public sealed class EnableBinding : EnableBindingBase
{
    protected override void SetEnabled(bool enabled) => SceneObject.SetActive(enabled);
}
