using TessmarV2.Persistence;
using TessmarV2.Persistence.OwnType;

namespace TessmarV2.MR3.DataExchange;

/// <summary>What the sample logic saves: the interface's state, the services' state and some figures, each under its own tag.</summary>
internal sealed record SampleGame(PersistentUIData UI, PersistentServicesData Services, long[] Figures)
{
    public static SampleGame Capture(params long[] figures) =>
        new(GameExchange.ToUI.GetPersistenceData(), GameExchange.ToServices.GetPersistenceData(), figures);

    /// <summary>A record that cannot be read is replaced by a blank one.</summary>
    public static SampleGame Load(IPersistenceHandler handler, Place place)
    {
        handler.StartLoad();
        return new SampleGame(Read<PersistentUIData>(place.UI), Read<PersistentServicesData>(place.Services), Read<PersistentLogicDummyData>(place.Figures).Data);

        T Read<T>(string tag) where T : OwnTypeData, new()
        {
            handler.LoadOwnType(place.File, tag, out T? record).LogError();
            return record ?? new T();
        }
    }

    /// <summary>Tries all three records, and says whether all were written.</summary>
    public bool Save(IPersistenceHandler handler, Place place, PersistencePurpose purpose)
    {
        handler.StartSave();
        return Write(place.UI, UI) & Write(place.Services, Services) & Write(place.Figures, new PersistentLogicDummyData { Data = Figures }) & handler.EndSave();

        bool Write(string tag, OwnTypeData record)
        {
            PersistenceResult result = handler.SaveOwnType(place.File, tag, record, purpose);
            result.LogError();
            return result.IsSuccess;
        }
    }

    public void ApplyStates()
    {
        GameExchange.ToUI.ApplyPersistenceData(UI);
        GameExchange.ToServices.ApplyPersistenceData(Services);
    }

    public sealed record Place(string File, string UI, string Services, string Figures);
}
