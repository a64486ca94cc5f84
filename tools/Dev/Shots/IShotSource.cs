namespace Marindel.Dev.Shots;

/// <summary>A class that offers pictures to <c>./dev shots</c>. Listing them must be cheap; there is no world yet.</summary>
internal interface IShotSource
{
    IEnumerable<Shot> Shots { get; }
}
