/*
 * Prepares the tests of creatures and tanks with a player of level 12 and an empty tank, and
 * offers short ways to the controls they use most. The properties search the screen or the tank
 * anew at each use, so they follow a change of window or creature.
 */
using Marindel.Driver;
using Tessmar.Host.Widgets;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;

namespace Marindel.Tests.Play.Care;

/// <summary>Begins with a well-off player whose tank holds no creatures.</summary>
public abstract class CareTest : PlayTest
{
    protected const string Guppy = "crea.fishGuppy";
    protected const string Tetra = "crea.fishNeonTetra";

    protected CareTest()
    {
        Cheats.Prosper(Game, level: 12);
        // This comes after Prosper, so that creatures the tank holds by then are gone too and
        // tests can rely on positions and counts.
        Stock.Tank.RemoveAllCreatures();
    }

    protected string[] Names => [.. Game.Tank.Creatures.Select(creature => creature.GivenName)];

    protected InputField NameField => Game.Find<InputField>();

    protected RectButton Button(RectButtonTypes type) => Game.Find<RectButton>(button => button.Type == type);

    /// <summary>
    /// Works with a search for many, so that a test can also state that a button is absent.
    /// </summary>
    protected bool Offers(RectButtonTypes type) => Game.All<RectButton>().Any(button => button.Type == type);

    protected void ChooseTank(string name) => Game.Click(Game.Find<AquaForSelectionItem<AquariumBase>>(card => card.Tank!.GivenName == name));
}
