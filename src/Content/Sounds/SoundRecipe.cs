using Marindel3.Content.Sounds.Synthesis;
using Tessmar.Host.Audio;

namespace Marindel3.Content.Sounds;

/// <summary>How one sound is made. The same recipe always gives the same samples.</summary>
internal sealed record SoundRecipe(string Id, float Seconds, float Decibels, Action<Track> Compose)
{
    /// <summary>For what sounds all the time, or at every click.</summary>
    public const float Background = -27;

    /// <summary>For what answers an action.</summary>
    public const float Ordinary = -22;

    /// <summary>For the rare good or bad news.</summary>
    public const float Prominent = -19;

    public bool Loops { get; init; }

    public AudioClip CreateClip() => new(Seconds, Loops, Render);

    private float[] Render()
    {
        var track = new Track(Seconds, Loops, seed: Id.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));
        Compose(track);
        return track.Finish(Decibels);
    }
}
