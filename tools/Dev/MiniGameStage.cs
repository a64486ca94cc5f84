/*
 * The constructor prepares an English game with a player of level 8 who has the reef skill. Catch
 * and Run then both go through Start, which ends the game before it, so one instance can show
 * several games in turn.
 */
using Marindel.Driver;
using Marindel3.Gfx;
using Marindel3.Logic;
using TessmarV2.Localisation;
using TessmarV2.MR3.DataExchange;

namespace Marindel.Dev;

/// <summary>Puts the catch game or the runner on a stage, with no interface, for a player who has reef tanks.</summary>
internal sealed class MiniGameStage
{
    private const int PlayerLevel = 8;

    private readonly MiniGameScenes scenes = new();

    public MiniGameStage()
    {
        var english = new LocalisationSettings(LocalisationSettings.ShippedFolder, SystemLanguage.English, SystemLanguage.English);
        LocalisationHandler.Instance.RegisterSettings(english);
        TankStage.Start();
        Manager.Instance.Load(out _);
        Manager.Instance.HideFriendAquarium();
        Cheats.ReachLevel(PlayerLevel);
        Cheats.AddSkillPoints(PlayerLevel);
        Manager.Player.AddSkill(Manager.Instance.SkillLibrary.GetSkillById(SkillIds.TankReef)!, level: 0, out _);
    }

    public CatchFishGame Catch(CatchGameTypes water, int seed) => (CatchFishGame)Start(seed, () => scenes.StartCatchFishGame(water));

    public RunnerGame Run(string species, int seed) => (RunnerGame)Start(seed, () =>
        scenes.StartRunnerGame(new Creature(Manager.Instance.ItemPtLibrary.FindCreature(species)!, isEgg: false, isAdult: true)));

    /// <summary>
    /// The seed is set after the old game has ended and just before the new one starts, so the same
    /// seed gives the same start whatever was played before.
    /// </summary>
    private Marindel3.Gfx.Game Start(int seed, Action start)
    {
        scenes.EndGame();
        Chance.Seed(seed);
        start();
        Manager.RendererPaused = false;
        return scenes.Game!;
    }
}
