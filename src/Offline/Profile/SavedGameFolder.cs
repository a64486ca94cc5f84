/*
 * Keeps saved games in a folder that several devices may share, and finds conflicts by comparing
 * authors. Commit stores this device's game as the latest and keeps another author's game beside
 * it as the rival, unless this device has chosen that revision. Choose ends a conflict and records
 * the choice in the profile, where the next Commit looks it up. Each change holds the folder's
 * lock from its first read to its last write.
 */
using TessmarV2.Social.Networks;

namespace Marindel3.Offline.Profile;

/// <summary>Saved games as one file for each slot, holding one game, or two while there is a conflict.</summary>
internal sealed class SavedGameFolder(SharedFolder folder, ProfileFile profile, TimeProvider clock) : ISavedGameStore
{
    private const string Slots = "slots";

    public IReadOnlyList<SavedGame> List() =>
        [.. folder.ReadAll<Slot>(Slots).Select(slot => slot.Latest.Game).OrderByDescending(game => game.LastModifiedUtc)];

    public bool HasSlots() => folder.Names(Slots).Length > 0;

    /// <summary>
    /// In a conflict this device's own game comes first, whichever of the two is the later.
    /// </summary>
    public IReadOnlyList<SavedGame> Open(string fileName) => folder.Read<Slot>(NameOf(fileName)) switch
    {
        null => [],
        { Rival: { } rival } slot => rival.Author == profile.Id ? [rival.Game, slot.Latest.Game] : [slot.Latest.Game, rival.Game],
        var slot => [slot.Latest.Game],
    };

    public void Choose(SavedGame game)
    {
        using var exclusive = folder.Lock();
        if (folder.Read<Slot>(NameOf(game.FileName)) is { Rival: not null } slot
            && slot.Copies().FirstOrDefault(copy => copy.Game.Revision == game.Revision) is { } chosen)
        {
            folder.Write(NameOf(game.FileName), new Slot(chosen, null));
        }

        // Recorded even without a conflict: having taken over another device's game, this one may
        // replace it without making a rival.
        profile.Change(state => state with { ChosenRevisions = state.ChosenRevisions.SetItem(game.FileName, game.Revision) });
    }

    public void Commit(string fileName, string description, byte[] data)
    {
        using var exclusive = folder.Lock();
        string? chosen = profile.State.ChosenRevisions.GetValueOrDefault(fileName);
        // If device A committed r1 and B commits r2 without having chosen r1, the slot holds r2
        // with r1 as rival. Had B chosen r1, r2 would stand alone. An earlier game of the same
        // author is simply replaced.
        var rival = folder.ReadIfIntact<Slot>(NameOf(fileName))?.Copies()
            .FirstOrDefault(copy => copy.Author != profile.Id && copy.Game.Revision != chosen);
        var game = new SavedGame(fileName, Guid.NewGuid().ToString("N"), description, clock.GetUtcNow().UtcDateTime, data);
        folder.Write(NameOf(fileName), new Slot(new Copy(profile.Id, game), rival));
    }

    public void Delete(string fileName)
    {
        using var exclusive = folder.Lock();
        folder.Delete(NameOf(fileName));
    }

    private static string NameOf(string fileName) => Path.Combine(Slots, SharedFolder.NameOf(fileName));

    private sealed record Copy(string Author, SavedGame Game);

    private sealed record Slot(Copy Latest, Copy? Rival)
    {
        public Copy[] Copies() => Rival is null ? [Latest] : [Latest, Rival];
    }
}
