namespace Tessmar.Host.Storage;

/// <summary>A class that is one object of the settings file. Its property initialisers are the shipped defaults.</summary>
public interface ISettingsSection
{
    static abstract string SectionName { get; }
}
