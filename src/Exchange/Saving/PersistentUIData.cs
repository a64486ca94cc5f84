/*
 * Stores the UI state as a version number followed by bare values, so WriteInternal and
 * ReadInternal must go through them in the same order. ReadInternal accepts older layouts and
 * fills in what they lack.
 */
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Persistence;
using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace TessmarV2.MR3.DataExchange;

/// <summary>The UI's record inside the saved game.</summary>
public sealed class PersistentUIData : OwnTypeData
{
    public const int CurrentVersion = 6;

    public PersistentUIState State { get; } = new();

    protected override void WriteInternal(OwnTypeCarrier carrier, PersistencePurpose purpose)
    {
        carrier.WriteInt(CurrentVersion);
        foreach (var confirmation in PersistentUIState.Confirmations)
            carrier.WriteBool(State[confirmation]);

        carrier.WriteBool(State.CollectGameClicked);
        carrier.WriteBool(State[ToggleTypes.ShowAquariumToDo]);
        carrier.WriteBool(State[ToggleTypes.ShowHudButtons]);
        carrier.WriteBool(State[ToggleTypes.ShadowsCreature]);
        carrier.WriteString(State.PhotoCompetitionIdLastClicked);
    }

    protected override void ReadInternal(OwnTypeCarrier carrier)
    {
        var version = carrier.ReadInt();
        // A number outside 1 to 6 is read with the current layout: 0 and 9 both count as 6.
        if (version is < 1 or > CurrentVersion)
            version = CurrentVersion;

        // Read for each version alike, so a longer or reordered Confirmations array would shift
        // everything after it in existing saves.
        foreach (var confirmation in PersistentUIState.Confirmations)
            State[confirmation] = carrier.ReadBool();

        State.CollectGameClicked = version >= 2 && carrier.ReadBool();
        if (version is >= 3 and <= 5)
            carrier.ReadBool(); // Whether any photo competition was clicked; its id has taken over.

        State[ToggleTypes.ShowAquariumToDo] = version >= 4 && carrier.ReadBool();
        // The short circuit skips the read where nothing was stored: version 3 yields true here,
        // but false for ShowAquariumToDo above.
        State[ToggleTypes.ShowHudButtons] = version < 4 || carrier.ReadBool();
        State[ToggleTypes.ShadowsCreature] = version < 5 || carrier.ReadBool();
        if (version >= 6)
            State.PhotoCompetitionIdLastClicked = carrier.ReadString() ?? "";
    }
}
