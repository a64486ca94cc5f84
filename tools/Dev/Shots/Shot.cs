using SkiaSharp;

namespace Marindel.Dev.Shots;

/// <summary>A named picture, and how to take it on a fresh stage.</summary>
internal sealed record Shot(string Name, Func<Stage, SKBitmap> Take);
