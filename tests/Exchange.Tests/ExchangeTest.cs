using TessmarV2.Localisation;
using TessmarV2.Threading;

namespace Marindel.Tests.Exchange;

/// <summary>A world with the English texts and a running dispatcher.</summary>
public abstract class ExchangeTest : WorldTest
{
    protected ExchangeTest()
    {
        var english = new LocalisationSettings(LocalisationSettings.ShippedFolder, SystemLanguage.English, SystemLanguage.English);
        LocalisationHandler.Instance.RegisterSettings(english);
        _ = ThreadingHandler.Instance;
        Frames();
    }
}
