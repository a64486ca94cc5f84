namespace Marindel.Dev.Checks;

/// <summary>A class that lints some content for <c>./dev check</c>. It runs in a fresh world without graphics.</summary>
internal interface IContentCheck
{
    void Run(CheckReport report);
}
