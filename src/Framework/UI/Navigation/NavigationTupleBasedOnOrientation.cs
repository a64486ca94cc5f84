using Tessmar.Host.Widgets;

namespace TessmarV2.UI.Navigations;

/// <summary>A control's navigation for each orientation; none stands for the one it had at first.</summary>
public readonly record struct NavigationTupleBasedOnOrientation(Navigation? Portrait, Navigation? Landscape);
