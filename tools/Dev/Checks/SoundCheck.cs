using Marindel3.Content.Sounds;
using Marindel3.Logic;

namespace Marindel.Dev.Checks;

/// <summary>The sounds that the game asks for and the sounds there are recipes for must be the same.</summary>
internal sealed class SoundCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        string[] wanted = Enum.GetNames<SoundName>();
        foreach (string id in wanted.Except(SoundLibrary.Ids))
            report.Problem($"The sound {id} has no recipe.");
        foreach (string id in SoundLibrary.Ids.Except(wanted))
            report.Problem($"Nothing plays the sound {id}.");
        report.Count("sounds", SoundLibrary.Ids.Count());
    }
}
