using Tessmar.Host.Audio;

namespace Marindel3.Content.Sounds;

/// <summary>All of the game's sounds.</summary>
public static class SoundLibrary
{
    private static readonly SoundRecipe[] Recipes = [.. Ambiences.All, .. WaterSounds.All, .. ObjectSounds.All, .. Jingles.All];

    public static IEnumerable<string> Ids => Recipes.Select(recipe => recipe.Id);

    /// <summary>Makes the sounds known to the mixer. Each is synthesised when it is first heard.</summary>
    public static void Register()
    {
        foreach (SoundRecipe recipe in Recipes)
            Resources.Register(Mixer.PathOf(recipe.Id), recipe.CreateClip);
    }
}
