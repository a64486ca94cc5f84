using TessmarV2.MR3.DataExchange;
using TessmarV2.UI.Window;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>What both kinds of window share.</summary>
public static class GameWindows
{
    public static string TemplatePath(string prefabName) => WindowBase.GetPrefabSubFolder() + prefabName;

    public static bool IsAvailable(string prefabName) => Templates.Contains(TemplatePath(prefabName));

    public static HelpButtonTypes AsHelpButtonType(this WindowTypes type) => type switch
    {
        WindowTypes.ColorSelectPopup => HelpButtonTypes.SelectColor,
        WindowTypes.BabyOrAdultSelectionPopup => HelpButtonTypes.BabyOrAdultSelection,
        _ when Enum.IsDefined(type) && Enum.TryParse(type.ToString(), out HelpButtonTypes topic) => topic,
        _ => HelpButtonTypes.GiftSentRewardPopup,
    };

    internal static object?[] Parameters(object? parameter) => parameter is null ? [] : [parameter];

    /// <summary>Opens a window that takes no parameter, or brings it forward, so that a double click opens it once.</summary>
    internal static Action? Opener(string? prefabName) =>
        prefabName is null ? null : () => WindowManager.Instance.OpenWindowIfNotOpenOrCloseAllAbove(prefabName, []);
}
