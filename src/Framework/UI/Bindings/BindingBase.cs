using TessmarV2.Infrastructure;

namespace TessmarV2.UI.DataBinding;

/// <summary>A script that ties something on the screen to values in the binding store.</summary>
public abstract class BindingBase : HostBehaviourExtensionBaseWithUpdate;
