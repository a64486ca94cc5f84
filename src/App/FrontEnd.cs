namespace Marindel.App;

/// <summary>What a run shows instead of the game; the default is the game.</summary>
/// <param name="SampleLogic">Sample data stands in for the model.</param>
/// <param name="Wallpaper">A tank plays with no interface.</param>
public readonly record struct FrontEnd(bool SampleLogic = false, bool Wallpaper = false);
