using Marindel3.Content.Sounds;

namespace Marindel.Dev.Checks;

/// <summary>Counts the sounds that there are recipes for.</summary>
internal sealed class SoundCheck : IContentCheck
{
    public void Run(CheckReport report) => report.Count("sounds", SoundLibrary.Ids.Count());
}
