namespace Marindel3.Content.Yaml;

/// <summary>A record that checks itself once it is read. A problem is reported with the record's file and line.</summary>
public interface IValidated
{
    IEnumerable<string> FindProblems();
}
