using Tessmar.Host.Widgets;

namespace TessmarV2.UI.Navigations;

/// <summary>A control's navigation for each value of a flag; none stands for the one it had at first.</summary>
public readonly record struct NavigationTupleBasedOnBool(Navigation? True, Navigation? False);
