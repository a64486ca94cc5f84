using System.Collections.Concurrent;
using Tessmar.Host.Rendering;

namespace Marindel3.Content.Scenery;

/// <summary>Makes painted textures known as resources.</summary>
internal static class Pictures
{
    // With nothing to show them on, they only have to exist.
    private const int UnseenHeight = 16;

    // Each spreads over the cores for part of its time, and holds a hundred megabytes of layers.
    private const int PaintedAtOnce = 3;

    private static readonly WorldLocal<ConcurrentQueue<(string Path, Func<Texture2D> Paint)>> Registered = new(() => []);

    public static string Register(string path, int height, Func<int, Texture2D> paint)
    {
        Registered.Value.Enqueue((path, () => paint(height)));
        Resources.Register(path, () =>
        {
            Texture2D picture = Graphics.Device is null ? paint(UnseenHeight) : PictureCache.Get(path, () => paint(height));
            picture.Name = path;
            return picture;
        });
        return path;
    }

    /// <summary>Paints those that the cache lacks.</summary>
    public static void PaintAll(CancellationToken stop) => Parallel.For(0, PaintedAtOnce, _ =>
    {
        while (!stop.IsCancellationRequested && Registered.Value.TryDequeue(out var picture))
            PictureCache.Prepare(picture.Path, picture.Paint);
    });
}
