using TessmarV2.MR3.UI.Elements;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Describes the kind of a stored item. It is opened with a parameter that names no tank.</summary>
public sealed class StorageInfoWindow : ShopInfoWindow
{
    public static new ShopInfoWindow Build() => Build(new StorageInfoWindow(), PopupWindowTypes.StorageInfo);
}
