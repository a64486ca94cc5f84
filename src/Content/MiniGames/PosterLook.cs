/*
 * Composes a poster from a catalogue background and the portraits of some creatures. Paint first
 * has the background painted at the wanted height, then draws it and each fish through Draw, in
 * coordinates whose origin is the picture's middle and whose unit is its height. Later fish cover
 * earlier ones.
 */
using Marindel3.Content.Catalogue;
using SkiaSharp;
using Tessmar.Host.Rendering;

namespace Marindel3.Content.MiniGames;

/// <summary>A picture for a game's window: one of the tanks' backgrounds, with some of the shop's fish before it.</summary>
internal sealed record PosterLook(string Background, PosterLook.Swimmer[] Fish)
{
    private const int Height = 540;
    private const int UnseenHeight = 16;

    private static readonly SKSamplingOptions Smooth = new(SKCubicResampler.Mitchell);

    public Sprite Paint()
    {
        // Without a graphics device nobody sees the poster, so a tiny background without fish will
        // do.
        int height = Graphics.Device is null ? UnseenHeight : Height;
        var background = GameCatalogue.Entries<BackgroundEntry>("backgrounds.yaml").Single(entry => entry.Id == Background);
        Texture2D sea = background.Value.Look.Paint(height);
        return new Sprite(Texture2D.Paint(sea.Width, height, canvas =>
        {
            canvas.Translate(sea.Width / 2f, height / 2f);
            canvas.Scale(height);
            // In these units a sea of 960 by 540 measures 1.78 by 1 and fills the canvas.
            Draw(canvas, sea, Vector2.Zero, sea.Size / height);
            foreach (Swimmer fish in Graphics.Device is null ? [] : Fish)
            {
                // A creature without a portrait is left out. Only the width keeps its sign, so a
                // size of -0.3 mirrors the fish without turning it upside down.
                if (GameCatalogue.Current.Items.CreatureItemPts.ItemPrototypesById[fish.Species].GetSprite()?.Texture is Texture2D portrait)
                    Draw(canvas, portrait, fish.Position, new Vector2(fish.Size, MathF.Abs(fish.Size)));
            }
        }));
    }

    private static void Draw(SKCanvas canvas, Texture2D picture, Vector2 middle, Vector2 size)
    {
        using SKBitmap bitmap = picture.ToBitmap();
        using var image = SKImage.FromBitmap(bitmap);
        // Undoes the move and scale below on return, so that the next picture starts from the
        // shared coordinates.
        using var restore = new SKAutoCanvasRestore(canvas);
        // The canvas counts y downwards but positions count it upwards, hence the minus.
        canvas.Translate(middle.X, -middle.Y);
        canvas.Scale(size.X, size.Y);
        canvas.DrawImage(image, new SKRect(-0.5f, -0.5f, 0.5f, 0.5f), Smooth);
    }

    /// <summary>Lengths are shares of the picture's height, from its middle. A negative size turns the fish round.</summary>
    internal sealed record Swimmer(string Species, Vector2 Position, float Size);
}
