namespace TessmarV2.MR3.UI.Windows;

/// <summary>A pop-up, behind which the game stays in view.</summary>
public abstract class MR3WindowPartialScreen : MR3WindowBase;
