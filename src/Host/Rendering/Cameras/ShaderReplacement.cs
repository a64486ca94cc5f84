/*
 * Decides pass by pass what a replacement shader draws, by comparing the replaced shader's tag
 * value with that of each pass.
 */
namespace Tessmar.Host.Rendering;

/// <summary>The shader that a camera draws everything with, and the tag that chooses its passes.</summary>
internal sealed record ShaderReplacement(Shader Shader, string? Tag)
{
    public bool Uses(ShaderPass pass, Shader replaced)
    {
        if (Tag is null)
        {
            return true;
        }

        if (replaced.GetTag(Tag) is not { } wanted)
        {
            return false;
        }

        // A pass without the tag is a fallback, used only if no pass of this shader carries the
        // wanted value.
        return pass.Tags.TryGetValue(Tag, out string? value) ? value == wanted : !HasPassFor(Tag, wanted);
    }

    private bool HasPassFor(string tag, string value)
    {
        foreach (ShaderPass pass in Shader.Passes)
        {
            if (pass.Tags.GetValueOrDefault(tag) == value)
            {
                return true;
            }
        }

        return false;
    }
}
